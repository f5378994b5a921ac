using Updraft.Game.App.Localization;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests.Tasks.Switches;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Police;

namespace Updraft.Game.Missions.Quests.Steering;

/// <summary>
/// What a quest arranges around the player for as long as it runs: a set piece, a weapon, and a blind eye from the police.
/// </summary>
public sealed class QuestStaging : Component, IBean
{
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly IPoliceManager policeManager = null!;
    [Inject] readonly IUniversalDialer universalDialer = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly QuestPanels panels = null!;

    AreaCleaner? cleaner;
    SceneObject? customObject;
    bool isFreezeCriminalPoints;

    public required LayerMask ClearAreaMask { get; init; }

    /// <summary>Makes room for a car or a person, so that neither appears inside another body.</summary>
    public void ClearArea(Vector3 position, float radius) =>
        (cleaner ??= new AreaCleaner(universalDialer, ClearAreaMask)).Clear(position, radius);

    /// <summary>Places the quest's one custom object, in place of any earlier one.</summary>
    public void SpawnCustomTemplate(Template template, Pose place)
    {
        RemoveSpawnedCustomTemplate();
        customObject = poolManager.GetFromPool(template, place.Position, place.Rotation);
    }

    public void RemoveSpawnedCustomTemplate()
    {
        if (customObject is not null)
            poolManager.ReturnToPool(customObject);
        customObject = null;
    }

    /// <summary>Replaces the description of the quest on the HUD, or with no key hides it.</summary>
    public void ShowGoal(string? textKey)
    {
        panels.QuestDescriptionPanel.SetActive(textKey is not null);
        if (textKey is not null)
            panels.QuestDescriptionText.Text = localizationManager.Translate(textKey);
    }

    public void EquipQuestWeapon(string nameWeapon) => inventoryManager.EquipQuestWeapon(nameWeapon);

    public void UnequipQuestWeapon() => inventoryManager.UnequipQuestWeapon();

    public void ResetCriminal() => policeManager.ResetCriminalPoints();

    public void ChangeFreezeCriminalPoints(bool status)
    {
        policeManager.ToggleFreezeCriminalPoints(status);
        isFreezeCriminalPoints = status;
    }

    public void Reset()
    {
        RemoveSpawnedCustomTemplate();
        UnequipQuestWeapon();
        if (isFreezeCriminalPoints)
            ChangeFreezeCriminalPoints(false);
        playerManager.FreezeHp(false);
    }
}
