using Updraft.Engine.Graphics;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;
using Updraft.Game.Missions.Pointers;

namespace Updraft.Game.Missions.Hud;

/// <summary>What the rest of the game asks of the HUD: messages, pointers, warnings and blood.</summary>
public interface ICommonGameUIController : IUIController, IBean
{
    /// <summary>Queues a line that floats up the screen, coloured by its type.</summary>
    void CreateInGameMessage(string msg, MessageType messageType, Sprite? icon = null);

    void EmitUIBlood();

    /// <summary>Warns that the player has this many seconds to return to the quest's zone; -1 hides the warning.</summary>
    void SetQuestZoneTimer(float time);

    /// <summary>Offers to drop the wanted level for an ad.</summary>
    void OpenBribeDialog();

    /// <summary>Places the default pointer, with its distance in metres.</summary>
    void SetMarkPosition(Vector3 screenPoint, int distance);

    void ClearMark();

    /// <summary>Shows a pointer that follows the container until it is removed.</summary>
    void AddTargetMark(TargetMarkContainer markContainer);

    void RemoveTargetMark(TargetMarkContainer markContainer);

    bool CanOpenWeaponSelectors();
    void RepaintScrollableSelector();
    void ScrollableSelectorSwitch(bool toRight);
}
