namespace Updraft.Game.App.Cheats;

/// <summary>Short cuts for developers and testers. Outside a development build they do nothing.</summary>
public interface ICheatManager : IBean
{
    void FreezeHp(bool isFrozen);

    void FreezeStamina(bool isFrozen);

    void GiveMoney();

    void GiveGems();

    void GiveSP();

    /// <summary>Puts the player on the highest surface at that point of the map, if there is one.</summary>
    void Teleport(Vector3 position);

    void CompleteQuest();

    void FailQuest();

    void ResetCriminalPoints();

    void ToggleInfinityAmmo(bool isOn);
}
