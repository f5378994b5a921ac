/*
 * Shows the hero's animations on a lone model in a studio and checks those that can be measured.
 * Play sets the animator's parameters by hand through one move after another, and Strip takes the
 * pictures. The moves share one animator and body, so each starts from the state the last one
 * left: the jump follows the stop, and the rifle's clips are put in only after the punch. Speeds
 * are checked by the distance covered, and the aim by the angle of the rifle.
 */
using Updraft.Content;
using Updraft.Content.Characters;
using Updraft.Content.Characters.Clips;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Characters.Looks;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Scenarios.People;

sealed class MovesScenario() : Scenario("people-moves", "A person idles, walks, sprints, stops, jumps, punches and aims a rifle")
{
    const float JumpSpeed = 5;

    static readonly Vector3 SideView = new(3.6f, 0.4f, 1.6f);

    protected override void Play(GameDriver game)
    {
        var studio = new Studio(game);
        var clips = new OverrideSet(PlayerControllers.OnFoot);
        var animator = Studio.Present(new NpcModels("Hero", Hero.Look).Animated, clips, Pose.Identity);
        // Lets the clips themselves carry the body along, which is what Travel measures. Without
        // friction the ground doesn't hold it back, and the frozen tilt keeps it from toppling.
        animator.AppliesRootMotion = true;
        animator.SetFloat("MoveSpeed", 1);
        animator.Object.FindInChildren<CapsuleCollider>()!.Material = ContactMaterial.Frictionless;
        var body = animator.Object.Add(new Body { Mass = 70, FrozenAxes = FrozenAxes.Tilt });
        // Stays subscribed to the end, so the camera keeps its side view wherever the moves take
        // the hero.
        game.EveryFrame += () => studio.LookAt(animator.Transform.Position + Vector3.Up, SideView);

        Strip(game, "idle", 1);
        Travel(game, animator, body, "walk", forward: 0.3f, Gaits.Walk.Speed, Gaits.Walk.Cycle);
        Travel(game, animator, body, "sprint", forward: 1.2f, Gaits.Sprint.Speed, Gaits.Sprint.Cycle);
        Travel(game, animator, body, "stop", forward: 0, speed: 0, cycle: 0.2f);
        Jump(game, animator, body);
        Punch(game, animator);
        clips.Apply(WeaponHold.Rifle.Overrides());
        Aim(game, animator);
    }

    static void Travel(GameDriver game, Animator animator, Body body, string name, float forward, float speed, float cycle)
    {
        animator.SetFloat("Forward", forward);
        // Gives the animator a moment to take up the new pace before the measuring starts.
        game.Wait(0.1f);
        var (start, startTime) = (body.Transform.Position, Clock.Now);
        // The pictures take one cycle of the gait, so the speed is averaged over whole steps, not
        // over a quicker or slower part of one.
        Strip(game, name, cycle);
        game.ExpectNear(speed, Vector3.Distance(start, body.Transform.Position) / (Clock.Now - startTime), 0.05f,
            $"the speed of the {name}");
    }

    static void Jump(GameDriver game, Animator animator, Body body)
    {
        // Feeds the rising and falling speed to the animator on each frame of the flight. It has a
        // name so that the same handler can be taken off again after landing.
        void ShowFlight() => animator.SetFloat("Jump", body.Velocity.Y);
        body.Velocity = Vector3.Up * JumpSpeed;
        animator.SetBool("OnGround", false);
        game.EveryFrame += ShowFlight;
        Strip(game, "jump", 1);
        game.EveryFrame -= ShowFlight;
        animator.SetBool("OnGround", true);
        // Waits for the landing to blend back into moving, so that the punch doesn't start in the
        // middle of it.
        game.WaitUntil(() => animator.CurrentState().Name == "Move");
    }

    static void Punch(GameDriver game, Animator animator)
    {
        animator.SetBool("Fight", true);
        // The kind of blow is set before the trigger, so that it is in place when the trigger is
        // acted on.
        animator.SetInt("HitID", 1);
        animator.SetTrigger("Hit");
        Strip(game, "punch", Fighting.Cross.Length);
        animator.SetBool("Fight", false);
    }

    static void Aim(GameDriver game, Animator animator)
    {
        var rig = animator.Object.FindInChildren<Rig>()!;
        // A plain box hung on the hand's placeholder, so its rotation shows where the arms have
        // really brought the weapon.
        var rifle = rig.Object.FindChild("WeaponPlaceholder")!.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Model(gun => gun.With(Palette.Charcoal).Box(new(0, 0.07f, 0.2f), new(0.04f, 0.07f, 0.8f))),
        }).Transform;

        var (hold, aim) = (WeaponHold.Rifle, Quaternion.Identity);
        animator.SetBool("HasWeapon", true);
        animator.SetBool("Aim", true);
        // Reads aim anew at each pass, so the loop below moves the arms just by assigning it. The
        // grips and the elbow are given relative to the pivot, which takes its position from the
        // rig and its rotation from the aim.
        animator.IKPass += _ =>
        {
            var pivot = new Pose(rig[WeaponHold.Pivot].Position, aim);
            animator.IK.Reach(Limb.RightArm, pivot.PointToWorld(hold.RightHand.Position), aim * hold.RightHand.Rotation, 1);
            animator.IK.Reach(Limb.LeftArm, pivot.PointToWorld(hold.LeftHand.Position), aim * hold.LeftHand.Rotation, 1);
            animator.IK.Hint(Limb.RightArm, pivot.PointToWorld(hold.RightElbow), 1);
            animator.IK.LookAt(pivot.PointToWorld(Vector3.Forward * 100), weight: 1, bodyWeight: 0.4f);
        };

        foreach (var (index, pitch) in new[] { -45, -20, 0, 35 }.Index())
        {
            aim = Rotations.Euler(pitch, 0, 0);
            // Time for the arms to settle before the angle is checked, to within one degree.
            game.Wait(0.5f);
            game.ExpectNear(0, Rotations.Angle(aim, rifle.Rotation), 1, "the degrees between the rifle and the aim");
            game.Shot($"rifle-{index + 1}");
        }
    }

    /// <summary>
    /// Spreads four pictures evenly, each at the end of its quarter: over one second, at 0.25, 0.5,
    /// 0.75 and 1. The moves rely on it to let that time pass as well.
    /// </summary>
    static void Strip(GameDriver game, string name, float seconds)
    {
        const int pictures = 4;
        for (var i = 1; i <= pictures; i++)
        {
            game.Wait(seconds / pictures);
            game.Shot($"{name}-{i}");
        }
    }
}
