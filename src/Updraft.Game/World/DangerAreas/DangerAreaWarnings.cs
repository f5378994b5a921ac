using Updraft.Game.App.Localization;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.DangerAreas;

/// <summary>
/// Warns the player on the HUD as he nears ground whose owners shoot on sight, while he is still out of their sight. Each
/// approach warns once; he must first have gone well away again.
/// </summary>
[Singleton]
public sealed class DangerAreaWarnings : Component, IBean, IPostResolved
{
    /// <summary>Seconds between two looks at where the player is.</summary>
    const float CheckPeriod = 0.5f;

    /// <summary>Metres beyond the warning distance that he must go before the next approach warns again.</summary>
    const float RearmMargin = 30;

    [Inject] readonly DangerAreaManager dangerAreaManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IFractionManager fractionManager = null!;
    [Inject] readonly ICommonGameUIController hud = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;

    IReadOnlyList<DangerArea> areas = [];

    /// <summary>For each area, whether this approach has been warned of.</summary>
    bool[] isWarned = [];
    SlowUpdateProc slowUpdate = null!;

    /// <summary>The text key of the warning for the ground of each side that has one.</summary>
    public required IReadOnlyDictionary<FractionType, string> WarningKeys { get; init; }

    /// <summary>Metres from the edge of the ground at which the warning is given: farther than its owners see.</summary>
    public float WarningDistance { get; init; } = 75;

    public void PostResolved() => slowUpdate = new SlowUpdateProc(CheckAreas, CheckPeriod);

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    void CheckAreas()
    {
        if (!ReferenceEquals(areas, dangerAreaManager.Areas))
            (areas, isWarned) = (dangerAreaManager.Areas, new bool[dangerAreaManager.Areas.Count]);
        if (!playerManager.IsAlive())
            return;

        var player = playerManager.GetPlayerPosition();
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            var box = Bounds.Around(area.Center, area.Size);
            var distance = Vector3.Distance(box.ClosestPoint(player), player);
            if (distance > WarningDistance + RearmMargin)
                isWarned[i] = false;
            else if (distance <= WarningDistance && !isWarned[i] && IsShotAtSight(area.FractionOwner, out var key))
                Warn(i, key);
        }
    }

    bool IsShotAtSight(FractionType owner, out string key) =>
        WarningKeys.TryGetValue(owner, out key!)
        && fractionManager.GetRelation(FractionType.Player, owner) == Relation.Hostile;

    void Warn(int area, string key)
    {
        isWarned[area] = true;
        hud.CreateInGameMessage(localizationManager.Translate(key), MessageType.Undefined);
    }
}
