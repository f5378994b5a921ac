using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Npcs.Behaviour;
using static Updraft.Content.Behaviours.NpcMoves;
using State = Updraft.Game.World.Behaviours.BehaviourState<Updraft.Game.World.Npcs.Behaviour.NPCBehaviourController>;

namespace Updraft.Content.Behaviours;

/// <summary>
/// The states of a fight, for a graph to take in. It begins at <see cref="Arm"/>, and suits whatever the person carries, since a
/// quest may give any graph to anybody. Distances are in metres.
/// </summary>
sealed record Combat(NPCFoe Foe)
{
    public const string Arm = "Arm";

    const string DrawGun = "DrawGun", DrawLauncher = "DrawLauncher";
    const string RunIn = "RunIn", TakeAim = "TakeAim", Advance = "Advance", Fire = "Fire", Press = "Press", BackOff = "BackOff";
    const string Rush = "Rush", Brawl = "Brawl", Glower = "Glower";

    /// <summary>A chase may end this far from a foe who has moved since it was planned; the blow's steps close the gap.</summary>
    const float BrawlRange = 3.6f;

    /// <summary>Beyond this a shooter runs with the weapon down.</summary>
    public float FiringRange { get; init; } = 26;

    /// <summary>Where a shooter likes to stand.</summary>
    public float StandOff { get; init; } = 13;

    public float TooClose { get; init; } = 3;

    /// <summary>Tried first in every state: the reasons to break off.</summary>
    public BehaviourTransition<NPCBehaviourController>[] BreakOff { get; init; } = [];

    public IEnumerable<State> States => Arming().Concat(Shooting()).Concat(Brawling()).Select(state => state with
    {
        Actions = [ShowOnMap, .. state.Actions],
        Transitions = [.. BreakOff, .. state.Transitions],
    });

    static State[] Arming() =>
    [
        new(Arm)
        {
            Transitions =
            [
                When(Carries(WeaponType.Projectile)).GoTo(DrawLauncher),
                When(Carries(WeaponType.Range)).Otherwise(Rush),
                When(HoldsNoGun).GoTo(DrawGun).Otherwise(RunIn),
            ],
        },
        new(DrawLauncher) { Actions = [Draw(WeaponType.Projectile)], Transitions = [Always.GoTo(RunIn)] },
        new(DrawGun) { Actions = [Draw(WeaponType.Range)], Transitions = [Always.GoTo(RunIn)] },
    ];

    State[] Shooting() =>
    [
        new(RunIn)
        {
            Actions = [LowerWeapon, Chase(Foe)],
            Transitions = [When(Within(Foe, FiringRange)).GoTo(TakeAim)],
        },

        // Time to raise the weapon, and to see how fast the foe moves: a rocket fired at once would not be led.
        new(TakeAim) { Actions = [AimAt(Foe), Chase(Foe)], Transitions = [When(After(0.35f)).GoTo(Advance)] },
        new(Advance)
        {
            Actions = [AimAt(Foe), Chase(Foe)],
            Transitions =
            [
                When(Beyond(Foe, FiringRange + 4)).GoTo(RunIn),
                When(FiresAtSight, Within(Foe, StandOff)).GoTo(Fire),
            ],
        },
        new(Fire)
        {
            Actions = [AimAt(Foe), Stop],
            Transitions =
            [
                When(FiresAtSight).Otherwise(Advance),
                When(Beyond(Foe, StandOff + 5)).GoTo(Advance),
                When(After(0.6f), Within(Foe, TooClose)).GoTo(BackOff),
                When(After(2.5f), Beyond(Foe, StandOff * 0.7f), Heads).GoTo(Press),
                When(After(2.5f)).GoTo(BackOff),
            ],
        },
        new(Press)
        {
            Actions = [AimAt(Foe), Chase(Foe), Shoot],
            Transitions = [When(SeesTarget).Otherwise(Advance), When(After(1.2f)).GoTo(Fire)],
        },
        new(BackOff)
        {
            Actions = [AimAt(Foe), TurnTail()],
            Transitions = [When(FiresAtSight).Otherwise(Advance), When(After(0.8f)).GoTo(Fire)],
        },
    ];

    State[] Brawling() =>
    [
        new(Rush)
        {
            Actions = [LowerWeapon, Chase(Foe)],
            Transitions =
            [
                When(Within(Foe, BrawlRange), IsInVehicle(Foe)).GoTo(Glower),
                When(Within(Foe, BrawlRange)).GoTo(Brawl),
            ],
        },
        new(Brawl)
        {
            Actions = [Chase(Foe), SquareUpTo(Foe), Strike],
            Transitions = [When(Beyond(Foe, BrawlRange + 0.5f)).GoTo(Rush), When(IsInVehicle(Foe)).GoTo(Glower)],
        },

        // Fists are no use against a car.
        new(Glower) { Actions = [Chase(Foe, OnTheSpot)], Transitions = [When(After(1)).GoTo(Rush)] },
    ];
}
