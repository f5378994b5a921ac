/*
 * Runs the player's death and return. Depleted health leads to Die, which notes the time, tells
 * the actor, the quests and the listeners, and shows the death screen; Resurrect later takes all
 * this back. AbandonVehicle tells the actor and the quests the same, but leaves DieTime unset, so
 * the player counts as alive throughout. Both ways back share Respawn, then calm the world and
 * raise the resurrection event.
 */
using Updraft.Game.App.Sound;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Player.Vitals;

/// <summary>Sees the player through death and back to the spawn place.</summary>
sealed class PlayerLifeCycle(
    VessorContext context, EventController<PlayerEvent, PlayerEventParametrs> events, PlayerVitals vitals,
    ITimeScaleChanger player, Action moveToSpawnPlace)
{
    readonly ICurrentActorProcessor actors = context.GetBean<ICurrentActorProcessor>();
    readonly IInventoryManager inventory = context.GetBean<IInventoryManager>();
    readonly IQuestManager quests = context.GetBean<IQuestManager>();
    readonly IGameplayTrackingManager tracking = context.GetBean<IGameplayTrackingManager>();
    readonly ISoundManager sound = context.GetBean<ISoundManager>();
    readonly DeathAftermath aftermath = new(context, player);

    /// <summary>None while he lives.</summary>
    public float? DieTime { get; private set; }

    public bool IsDead => DieTime is not null;

    public void Die()
    {
        // Health regenerates after death and can be depleted again. Without this check a second
        // depletion would track another death and put off the return.
        if (IsDead)
            return;

        tracking.TrackEvent(TrackingId.PlayerDied);
        Silence();
        sound.Play(SoundType.PlayerDeath);
        // Set before the calls below, so that code they reach already finds him dead.
        DieTime = Clock.Now;
        actors.PlayerDie();
        vitals.Defence.StripArmor();
        quests.PlayerWasDie();
        aftermath.ShowDeath();
        events.RaiseEvent<PlayerDieEvent>();
    }

    /// <summary>Kills him past the offer of revival.</summary>
    public void Kill()
    {
        vitals.Defence.StripArmor();
        // Goes straight to health, because PlayerWounds would offer revival. Reaching zero raises
        // Depleted, so Die has run by the time the actor is told of the hit.
        vitals.Health.Change(-vitals.Health.Max);
        actors.PlayerHit(vitals.Health.Max, DamageType.Simple, Vector3.Zero, Vector3.Zero);
    }

    public void Resurrect()
    {
        AdManager.Instance?.ShowInterstitialAd(nameof(PanelsName.Interstitial_Respawn));
        // Cleared first, so that he counts as alive while he is refilled, moved and announced.
        DieTime = null;
        Respawn();
        aftermath.HideDeath();
        aftermath.CalmTheWorld();
        events.RaiseEvent<PlayerRessurectEvent>();
    }

    /// <summary>A death and a return in one breath, with nothing of either shown.</summary>
    public void AbandonVehicle()
    {
        Collapse();
        // Lasts until CalmTheWorld lifts the pause.
        sound.SetPause(true);
        events.RaiseEvent<PlayerDieEvent>();
        Respawn();
        aftermath.CalmTheWorld();
        events.RaiseEvent<PlayerRessurectEvent>();
        inventory.UseExtraUsable(ItemIds.RepairKit);
    }

    void Collapse()
    {
        tracking.TrackEvent(TrackingId.PlayerDied);
        Silence();
        actors.PlayerDie();
        quests.PlayerWasDie();
    }

    void Silence()
    {
        vitals.Health.Silence();
        vitals.Stamina.Silence();
    }

    void Respawn()
    {
        vitals.Health.Refill();
        vitals.Stamina.Refill();
        actors.PlayerResurrect();
        moveToSpawnPlace();
    }
}
