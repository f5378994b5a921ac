/*
 * Searches each behaviour graph from its start state, following both outcomes of every transition
 * and carrying along whether a gun has been drawn. FaultsOf judges a state by itself, while the
 * loop judges the step from one state to the next. All faults are collected as text and the list
 * must be empty, so a failing run names every offending state at once.
 */
using Updraft.Content.Behaviours;
using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Behaviour;
using Updraft.Game.World.Npcs.Behaviour.Actions;
using Updraft.Game.World.Npcs.Behaviour.Decisions;
using State = Updraft.Game.World.Behaviours.BehaviourState<Updraft.Game.World.Npcs.Behaviour.NPCBehaviourController>;

namespace Updraft.Game.Tests.World.Npcs;

/// <summary>
/// Walks every way through each graph, knowing whether a gun can be in hand, and finds the states that would act on what
/// is not there: a weapon that is not carried, a muzzle before any gun, a distance to nobody.
/// </summary>
public sealed class NPCGraphRulesTests
{
    /// <summary>
    /// Takes every value of the enum, so a newly added type is tested without a change here and
    /// needs a graph in ByType.
    /// </summary>
    public static TheoryData<NPCBehaviourType> Graphs => [.. Enum.GetValues<NPCBehaviourType>()];

    [Theory]
    [MemberData(nameof(Graphs))]
    public void EveryStateShowsOnTheMapAndActsOnlyOnWhatIsThere(NPCBehaviourType type)
    {
        var graph = NpcGraphs.ByType[type];
        var faults = new List<string>();
        // Keyed by state and gun together, because a state that is fine with a gun may be faulty
        // without one. It also ends loops: each state is examined at most twice.
        var seen = new HashSet<(string, bool)>();
        var ways = new Stack<(State State, bool HasGun)>([(graph.StartState, false)]);
        while (ways.TryPop(out var way))
        {
            var (state, hasGun) = way;
            // The last change of weapon in a state decides what is in hand when it ends; a state
            // without one keeps what it was entered with.
            if (state.Actions.OfType<ChangeWeaponAction>().LastOrDefault() is { } draw)
                hasGun = draw.NeedWeapon != WeaponType.Melee;
            if (!seen.Add((state.Name, hasGun)))
                continue;

            faults.AddRange(FaultsOf(state, hasGun).Select(fault => $"{state.Name}: {fault}"));
            // Starts empty for each state and grows with its transitions in order, so a question
            // put by an earlier transition counts for the later ones, whatever its answer was.
            List<IDecision<NPCBehaviourController>> asked = [];
            foreach (var transition in state.Transitions)
            {
                asked.AddRange(transition.Decisions);
                if (transition.TrueState is { } next)
                {
                    var change = graph[next].Actions.OfType<ChangeWeaponAction>().FirstOrDefault();
                    // A fresh decision is looked up in the list, which works only because
                    // decisions with equal contents are equal.
                    if (change is not null && !asked.Contains(new HaveWeaponTypeDecision(change.NeedWeapon)))
                        faults.Add($"{state.Name}: goes to {next} without asking whether a {change.NeedWeapon} weapon is carried");
                    ways.Push((graph[next], hasGun));
                }

                // Only a gun is no fist or launcher.
                if (transition.FalseState is { } otherwise)
                    ways.Push((graph[otherwise], hasGun || transition.Decisions is [CurrentWeaponIsRange]));
            }
        }

        Assert.Empty(faults);
    }

    static IEnumerable<string> FaultsOf(State state, bool hasGun)
    {
        if (!state.Actions.OfType<DrawMapIcon>().Any())
            yield return "is not on the map";

        // FindIndex gives -1 when there is no chase, and no blow can come before that. A fight at
        // 0 with a chase at 1 is a fault; the other way round is not.
        var chase = Array.FindIndex(state.Actions, action => action is ChaseAction);
        if (Array.FindIndex(state.Actions, action => action is MeleeFight) is var blow and >= 0 && blow < chase)
            yield return "its chase calls off the blow struck before it";

        // Flattened in the order in which the transitions ask, so a lower index means asked
        // earlier.
        var decisions = state.Transitions.SelectMany(transition => transition.Decisions).ToList();
        var looks = state.Actions.Any(action => action is ShootAction)
            || decisions.Any(decision => decision is TargetInVisionDecision or VisionCheckAndShootDecision);
        if (looks && !hasGun)
            yield return "looks from a muzzle before any gun was drawn";

        // With the target asked at 0 and the range at 2 all is well. A target never asked for
        // gives -1 and is a fault, as is one asked for after the range; ranges to anything but the
        // best target are left out.
        var firstTarget = decisions.FindIndex(decision => decision is HaveTargetDecision);
        var firstRange = decisions.FindIndex(decision => decision is RangeToTargetDecision { TargetType: RangeTarget.BestTarget });
        if (firstRange >= 0 && (firstTarget < 0 || firstTarget > firstRange))
            yield return "measures the way to an enemy before asking whether there is one";
    }
}
