/*
 * Holds the defended grounds of the location loaded last and, on a slowed physics step, tests the
 * player's position against one of them per check, in rotation. A hit registers a battlefield
 * source round the player and makes that ground's owner the active one. PostResolved has to run
 * first, as it creates the timer and subscribes to scene loads.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.DangerAreas;

/// <summary>Looks for the player in one defended ground after another, and raises the alarm round them when they are in it.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class DangerAreaManager : Component, IDangerAreaManager, IPostResolved
{
    const float SlowUpdatePeriod = 0.5f;
    const float BattlefieldRadius = 15;

    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IBattlefieldManager battlefieldManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;

    IReadOnlyList<DangerArea> areas = [];
    SlowUpdateProc slowUpdate = null!;
    FractionType activeOwner = FractionType.Player;
    int turn;

    public void PostResolved()
    {
        slowUpdate = new SlowUpdateProc(CheckNextArea, SlowUpdatePeriod);
        loadSceneManager.AddListener<LoadSceneEvent>(LoadAreas);
    }

    /// <summary>Those of the location that has loaded last; none before.</summary>
    public IReadOnlyList<DangerArea> Areas => areas;

    public FractionType GetActiveDangerAreaFraction() => activeOwner;

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    void LoadAreas(SceneEventParametrs loaded)
    {
        // Other scene types leave the current list alone, while a location without a helper
        // empties it.
        if (loaded.SceneContainer.SceneType == SceneType.Location)
            areas = Stage.Find<DangerAreaHelper>()?.Areas ?? [];
    }

    void CheckNextArea()
    {
        activeOwner = FractionType.Player;
        if (areas.Count == 0)
            return;

        // A newly loaded location may have fewer grounds: turn 5 with 2 grounds becomes 1.
        turn %= areas.Count;
        var area = areas[turn++];
        var player = playerManager.GetPlayerPosition();
        if (!Bounds.Around(area.Center, area.Size).Contains(player))
            return;

        // The creator and kind stay the same, so a repeat moves and renews the live source instead
        // of adding another.
        battlefieldManager.RegisterSource(playerManager.GetPlayerID(), BfSourceType.PlayerInDangerArea, player, BattlefieldRadius);
        activeOwner = area.FractionOwner;
    }
}
