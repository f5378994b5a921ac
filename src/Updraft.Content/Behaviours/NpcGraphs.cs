using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Behaviour;
using Updraft.Game.World.Npcs.Behaviour.Decisions;
using static Updraft.Content.Behaviours.NpcMoves;
using Graph = Updraft.Game.World.Behaviours.BehaviourGraph<Updraft.Game.World.Npcs.Behaviour.NPCBehaviourController>;

namespace Updraft.Content.Behaviours;

/// <summary>What people do once they think for themselves. Distances are in metres, and waits in seconds.</summary>
public static class NpcGraphs
{
    const NPCFoe Player = NPCFoe.Player, Enemy = NPCFoe.ClosestEnemy;

    const string Look = "Look", WheelRound = "WheelRound", Flee = "Flee", Leave = "Leave";
    const string Watch = "Watch", Holster = "Holster", Idle = "Idle";

    static readonly Combat Skirmish = new(Enemy) { BreakOff = [When(HasEnemy).Otherwise(Watch)] };

    public static readonly IReadOnlyDictionary<NPCBehaviourType, Graph> ByType = new Dictionary<NPCBehaviourType, Graph>
    {
        [NPCBehaviourType.Running] = Fugitive(),
        [NPCBehaviourType.ChaseAndAttackPlayer] = new([.. new Combat(Player).States]),
        [NPCBehaviourType.QwestNPC1] = Sentry(),
        [NPCBehaviourType.ChaseAndAttackClosestEnemy] = Fighter(Skirmish),
        [NPCBehaviourType.QuestActor1] = new([new(Idle) { Actions = [ShowOnMap, LowerWeapon, Stop] }]),

        // Far enough back to be out of the blast.
        [NPCBehaviourType.ChaseAndAttackWithLauncher] = Fighter(Skirmish with { FiringRange = 50, StandOff = 32, TooClose = 12 }),
    };

    /// <summary>Runs from the player with a look back now and then, and walks once at a safe distance.</summary>
    static Graph Fugitive() => new(
        new(Look)
        {
            Actions = [ShowOnMap, LowerWeapon, Chase(Player, OnTheSpot)],
            Transitions =
            [
                When(Within(Player, 1.6f)).GoTo(WheelRound),
                When(After(0.6f), Beyond(Player, 45)).GoTo(Leave),
                When(After(0.6f)).GoTo(Flee),
            ],
        },

        // A chase that has arrived turns nobody, but taking aim does.
        new(WheelRound) { Actions = [ShowOnMap, AimAt(Player), Stop], Transitions = [When(After(0)).GoTo(Flee)] },
        new(Flee) { Actions = [ShowOnMap, LowerWeapon, TurnTail()], Transitions = [When(After(5)).GoTo(Look)] },
        new(Leave)
        {
            Actions = [ShowOnMap, TurnTail(Walking)],
            Transitions =
            [
                When(Within(Player, 12)).GoTo(Look),
                When(new PoliceStarsGraterThanDecision(0), Within(Player, 30)).GoTo(Look),
            ],
        });

    /// <summary>Holds a spot until the player comes near or starts something, and then never lets up.</summary>
    static Graph Sentry() => new(
    [
        new(Watch)
        {
            Actions = [ShowOnMap, LowerWeapon, Stop],
            Transitions = [When(Within(Player, 14)).GoTo(Combat.Arm), When(HasEnemy, Within(Player, 30)).GoTo(Combat.Arm)],
        },
        .. new Combat(Player).States,
    ]);

    /// <summary>Fights whoever has earned it, and walks off when there has been nobody for a while.</summary>
    static Graph Fighter(Combat combat) => new(
    [
        new(Watch)
        {
            Actions = [ShowOnMap, LowerWeapon, Stop],
            Transitions =
            [
                When(HasEnemy).GoTo(Combat.Arm),
                When(After(4), Carries(WeaponType.Melee)).GoTo(Holster),
                When(After(4)).GoTo(Leave),
            ],
        },
        new(Holster) { Actions = [ShowOnMap, Draw(WeaponType.Melee)], Transitions = [Always.GoTo(Leave)] },
        new(Leave) { Actions = [ShowOnMap, TurnTail(Walking)], Transitions = [When(HasEnemy).GoTo(Combat.Arm)] },
        .. combat.States,
    ]);
}
