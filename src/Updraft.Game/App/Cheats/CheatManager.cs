/*
 * Turns each cheat into a call on a bean of the running mission or on the storage. InMission looks
 * the bean up in the current scene context, and Give changes a currency count; both check for a
 * development build first. The scene context is read anew on each call, so no reference to a
 * mission's services outlives its scene here.
 */
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.Police;

namespace Updraft.Game.App.Cheats;

/// <summary>Carries the cheats out on the services of whichever mission is running.</summary>
[Singleton]
public sealed class CheatManager : Component, ICheatManager
{
    const int GiveMoneyAmount = 100_000;
    const int GiveGemsAmount = 10_000;
    const int GiveSPAmount = 5;

    /// <summary>Above every roof.</summary>
    const float VeryHighYValue = 90;

    [Inject] readonly IStorageManager storageManager = null!;

    /// <summary>What a teleport may land on.</summary>
    public required LayerMask TeleportLayerMask { get; init; }

    public void FreezeHp(bool isFrozen) => InMission<IPlayerManager>()?.FreezeHp(isFrozen);

    public void FreezeStamina(bool isFrozen) => InMission<IPlayerManager>()?.FreezeStamina(isFrozen);

    public void GiveMoney() => Give(CurrencyIds.Money, GiveMoneyAmount);

    public void GiveGems() => Give(CurrencyIds.Gems, GiveGemsAmount);

    public void GiveSP() => Give(CurrencyIds.SkillPoints, GiveSPAmount);

    public void Teleport(Vector3 position)
    {
        // Only X and Z of the argument count: (12, 0, -40) starts the ray at (12, 90, -40).
        var above = position with { Y = VeryHighYValue };
        // Looking down from above finds a roof before the floor under it. Triggers do not stop the
        // ray, and if it hits nothing the player stays put.
        if (Cast.Ray(above, Vector3.Down, float.PositiveInfinity, TeleportLayerMask, out var ground, Triggers.Ignore))
            InMission<IPlayerManager>()?.TeleportPlayer(ground.Point, Quaternion.Identity);
    }

    public void CompleteQuest() => InMission<IQuestManager>()?.CompleteCurrentQuest();

    public void FailQuest() => InMission<IQuestManager>()?.FailCurrentQuest();

    // These two act in any build: the panel offers them only while a mission runs.
    public void ResetCriminalPoints() => SceneContext.Current?.GetBean<IPoliceManager>().ResetCriminalPoints();

    public void ToggleInfinityAmmo(bool isOn) => SceneContext.Current?.GetBean<IInventoryManager>().ToggleInfinityAmmo(isOn);

    /// <summary>
    /// Null outside a development build and also when no scene context exists, so callers need the
    /// ?. on the result.
    /// </summary>
    static T? InMission<T>() where T : class => Application.IsDevelopmentBuild ? SceneContext.Current?.GetBean<T>() : null;

    /// <summary>
    /// Needs no mission, since the storage is injected here and not looked up in the scene.
    /// </summary>
    void Give(string currency, int amount)
    {
        if (Application.IsDevelopmentBuild)
            storageManager.ChangeItemCount(currency, amount);
    }
}
