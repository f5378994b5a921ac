/*
 * Names the actions, decisions and transitions from which Combat and NpcGraphs compose their
 * states. Words without arguments are mostly single instances shared by many states, while those
 * that take a foe, a pace or a time build a new one per call.
 */
using Updraft.Game.Core.Utilities;
using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Npcs.Behaviour;
using Updraft.Game.World.Npcs.Behaviour.Actions;
using Updraft.Game.World.Npcs.Behaviour.Decisions;

namespace Updraft.Content.Behaviours;

/// <summary>The words that people's behaviour graphs are written in.</summary>
static class NpcMoves
{
    // Paces. Turning needs some forward input, and this little goes nowhere.
    public const float OnTheSpot = 0.01f, Walking = 0.36f, Running = 1;

    public static readonly DrawMapIcon ShowOnMap = new();
    public static readonly StopMoveAction Stop = new();
    /// <summary>
    /// The same kind of action as AimAt, but with no foe, so whichever of the two ran last decides
    /// the target.
    /// </summary>
    public static readonly SetShootTargetAction LowerWeapon = new(NPCFoe.None);
    public static readonly MeleeFight Strike = new();
    public static readonly ShootAction Shoot = new();

    public static readonly HaveTargetDecision HasEnemy = new();
    public static readonly CurrentWeaponIsRange HoldsNoGun = new();
    /// <summary>
    /// Looks at the shoot target, so a state that asks this needs AimAt among its actions, as Press
    /// has.
    /// </summary>
    public static readonly TargetInVisionDecision SeesTarget = new(VisionTarget.ShootTarget);

    /// <summary>Asking this is what fires the shot.</summary>
    public static readonly VisionCheckAndShootDecision FiresAtSight = new();

    /// <summary>
    /// Combat's Fire state uses this to choose between pressing on and backing off.
    /// </summary>
    public static readonly RandomDecision Heads = new(new RangedFloat(0, 0.5f));

    public static BehaviourTransition<NPCBehaviourController> Always => When(new TrueDecision());

    public static BehaviourTransition<NPCBehaviourController> When(params IDecision<NPCBehaviourController>[] decisions) =>
        new(decisions);

    public static WaitTimeDecision After(float seconds) => new(seconds);

    public static HaveWeaponTypeDecision Carries(WeaponType type) => new(type);

    /// <summary>
    /// Any foe but the player is measured as the best target.
    /// </summary>
    public static RangeToTargetDecision Within(NPCFoe foe, float metres) =>
        new(foe == NPCFoe.Player ? RangeTarget.Player : RangeTarget.BestTarget, metres, IsGreater: false);

    /// <summary>
    /// Copies Within and flips only the comparison, so both measure to the same target.
    /// </summary>
    public static RangeToTargetDecision Beyond(NPCFoe foe, float metres) => Within(foe, metres) with { IsGreater = true };

    public static IDecision<NPCBehaviourController> IsInVehicle(NPCFoe foe) =>
        foe == NPCFoe.Player ? new PlayerInVehicleDecision() : new TargetInVehicleDecision();

    public static ChangeWeaponAction Draw(WeaponType type) => new(type);

    public static SetShootTargetAction AimAt(NPCFoe foe) => new(foe);

    public static SetMeleeFightAction SquareUpTo(NPCFoe foe) => new(foe);

    /// <summary>
    /// With OnTheSpot as the pace it only turns the person towards the foe, as Glower and Look do.
    /// </summary>
    public static ChaseAction Chase(NPCFoe foe, float pace = Running) => new(foe, pace);

    /// <summary>Goes the other way than the person faces, so the state before it has them face what they leave.</summary>
    public static RunAwayAction TurnTail(float pace = Running) => new(pace);
}
