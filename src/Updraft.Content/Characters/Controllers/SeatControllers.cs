/*
 * Builds the animator controllers for getting into, sitting in and leaving a vehicle, from the
 * clips of one seat. The player goes from PlayerEntering to PlayerSeated, while an NPC has a
 * single controller for riding, leaving and dying. States, parameters and transitions are the same
 * for each kind of seat, so code that sets them need not know which it drives. The player's weapon
 * layers start at weight 0, so the door opening shows only once that weight is raised.
 */
using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Content.Characters.Controllers;

/// <summary>The three controllers that a vehicle needs, for one kind of seat.</summary>
public sealed class SeatControllers(SeatClips seat)
{
    /// <summary>
    /// Created once and shared, so a change to one of its controllers reaches each character that
    /// uses it.
    /// </summary>
    public static SeatControllers Car { get; } = new(SeatClips.Car);

    /// <summary>
    /// Differs from the car only in the clips taken from the seat; pulling out and opening the door
    /// use the same clips for both.
    /// </summary>
    public static SeatControllers Bike { get; } = new(SeatClips.Bike);

    /// <summary>
    /// The player walks up, opens the door, pulls the occupant out and sits down. "SitMirror" also mirrors the opening.
    /// </summary>
    public AnimatorController PlayerEntering { get; } = new("PlayerEntering")
    {
        Parameters =
        [
            Float("Forward"), Float("Side"), Trigger("ItemUse"), Bool("Sit"), Bool("SitMirror"), Bool("Mirror"), Bool("Eject"),
            Bool("Fight"), Int("Hit"),
        ],
        Layers =
        [
            new()
            {
                // "Sit" can interrupt the walk or the pulling out. Eject has no exit of its own,
                // so after it the controller waits for "Sit".
                FromAnyState = [To("Sit").When("Sit").Over(0.08f)],
                States =
                [
                    new("Walk", Locomotion.Free) { Speed = 0.8f, Exits = [To("Eject").When("Eject")] },
                    new("Eject", SeatClips.PullOut) { MirrorParameter = "Mirror" },
                    new("Sit", seat.SitDown) { MirrorParameter = "SitMirror" },
                ],
            },
            new(OnFootStates.WeaponLayer)
            {
                Weight = 0,
                States =
                [
                    new("Rest") { Exits = [To("OpenDoor").When("ItemUse")] },
                    new("OpenDoor", SeatClips.OpenDoor) { MirrorParameter = "SitMirror", Exits = [To("Rest").After(0.88f)] },
                ],
            },
        ],
    };

    /// <summary>
    /// Getting out takes two steps. "GetOut" cuts from Drive to Leaving, which plays the same clip,
    /// so the pose holds while the root moves; Leaving then cuts on without a condition. Blending
    /// either step would mix poses that belong to different root positions. Jumping out goes
    /// straight from Drive.
    /// </summary>
    public AnimatorController PlayerSeated { get; } = new("PlayerSeated")
    {
        CutsIn = true,
        Parameters =
            [Trigger("Die"), Bool("SitMirror"), Trigger("GetOut"), Bool("GetOutMirror"), Trigger("JumpOut"),
                Bool("JumpOutMirror")],
        Layers =
        [
            new()
            {
                // Death can interrupt each state, even a half-finished exit. GetOut, JumpOut and
                // Die lead nowhere else, so another controller has to take over afterwards.
                HasIKPass = true,
                FromAnyState = [To("Die").When("Die")],
                States =
                [
                    new("Drive", seat.Drive) { Exits = [To("Leaving").When("GetOut").Over(0), To("JumpOut").When("JumpOut")] },

                    // The root moves to the door point one frame after the trigger.
                    new("Leaving", seat.Drive) { Exits = [To("GetOut").Over(0)] },
                    new("GetOut", seat.StepOutToDoor) { MirrorParameter = "GetOutMirror" },
                    new("JumpOut", seat.JumpOut) { MirrorParameter = "JumpOutMirror", Speed = 0.8f },
                    new("Die", seat.FallOut),
                ],
            },
            new(OnFootStates.WeaponLayer) { Weight = 0, States = [new("Rest")] },
        ],
    };

    /// <summary>Its triggers may be set on every frame of an act, so none of them restarts it.</summary>
    public AnimatorController NpcSeated { get; } = new("NpcSeated")
    {
        CutsIn = true,
        Parameters =
        [
            Float("isDriver"), Bool("mirror"), Trigger("exit"), Trigger("JumpOut"), Trigger("dead"), Trigger("deadExit"),
            Trigger("deadInCar"), Trigger("deadInCarInstant"),
        ],
        Layers =
        [
            new()
            {
                // The triggers sit on the exits of single states and not under FromAnyState, so a
                // trigger set again during StepOut finds no transition to take. A driver who dies
                // at the wheel passes through Dying to DeadInCar, and only from there can
                // "deadExit" drop the body out.
                States =
                [
                    new("Seated", new LinearBlend("isDriver", (0, seat.Ride), (1, seat.Drive)))
                    {
                        // The instant variant cuts straight to the dead pose and skips the dying
                        // clip. "dead" does not leave the body seated: it plays the pulling out.
                        Exits =
                        [
                            To("DeadInCar").When("deadInCarInstant").Over(0), To("Dying").When("deadInCar"),
                            To("FallOut").When("deadExit"),
                            To("PulledOut").When("dead"), To("StepOut").When("exit"), To("JumpOut").When("JumpOut"),
                        ],
                    },
                    new("Dying", seat.Die) { Exits = [To("DeadInCar").After(1)] },
                    new("DeadInCar", seat.Dead) { Exits = [To("FallOut").When("deadExit")] },
                    new("StepOut", seat.StepOut) { MirrorParameter = "mirror" },
                    new("JumpOut", seat.JumpOut) { MirrorParameter = "mirror" },
                    new("PulledOut", seat.PulledOut) { MirrorParameter = "mirror" },
                    new("FallOut", seat.FallOut) { MirrorParameter = "mirror" },
                ],
            },
        ],
    };
}
