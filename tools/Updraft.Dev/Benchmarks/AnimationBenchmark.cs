/*
 * Measures the time and memory of a simulated frame with a crowd of animated people, without
 * drawing. Measure sets up each person once, armed or strolling, and then samples the game's
 * Simulate over and over. Strafe gives the armed ones a body, steady movement parameters and a
 * handler that sets their IK targets anew at each pass.
 */
using Updraft.Content.Characters;
using Updraft.Content.Characters.Clips;
using Updraft.Content.Characters.Controllers;
using Updraft.Dev.Scenarios.People;
using Updraft.Engine.Animation;
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Benchmarks;

/// <summary>Whole frames, colliders and all, in which every fourth person strafes with IK and the rest stroll.</summary>
sealed class AnimationBenchmark : IBenchmark
{
    const int People = 40;

    public string Name => "animation";

    public IEnumerable<Figure> Measure()
    {
        using var game = new GameLoop();
        foreach (var (i, models) in NpcModels.ById.Values.Take(People).Index())
        {
            // People 0, 4, 8 and so on are armed: 10 of 40 when all are present.
            var isArmed = i % 4 == 0;
            var controller = isArmed ? WeaponHold.Rifle.Overrides(PlayerControllers.OnFoot) : NpcControllers.Pedestrian;
            // Each stands 3 units above the last, which keeps their colliders apart as root motion
            // carries them about.
            var animator = Studio.Present(models.Animated, controller, new Pose(Vector3.Up * i * 3));
            animator.AppliesRootMotion = true;
            if (isArmed)
                Strafe(animator);
            else
                animator.SetFloat("Velocity", 0.7f);
        }

        // The 6000 frames of warm-up come before the 3000 measured, so one-off costs such as
        // compilation stay out of a budget of zero bytes.
        var frames = Samples.Of(game.Simulate, runs: 3000, warmUpRuns: 6000);
        return
        [
            new Figure($"{People} animated people, a frame", frames.Mean, 0.5, "ms"),
            new Figure($"{People} animated people, allocated a frame", frames.BytesPerRun, 0, "bytes"),
        ];
    }

    static void Strafe(Animator animator)
    {
        // Without gravity the body stays at its own height, there being no ground under it.
        animator.Object.Add(new Body { UsesGravity = false, FrozenAxes = FrozenAxes.Tilt });
        animator.SetBool("HasWeapon", true);
        animator.SetBool("Aim", true);
        animator.SetFloat("Forward", 0.5f);
        animator.SetFloat("Side", 0.6f);
        animator.IKPass += _ =>
        {
            // Worked out at each pass because the person moves: the target stays 1.4 up and 0.4
            // ahead in the person's own space.
            var ahead = animator.Transform.PointToWorld(new Vector3(0.1f, 1.4f, 0.4f));
            animator.IK.Reach(Limb.LeftArm, ahead, Quaternion.Identity, 1);
            animator.IK.Reach(Limb.RightArm, ahead, Quaternion.Identity, 1);
            animator.IK.LookAt(ahead, weight: 1, bodyWeight: 0.4f);
        };
    }
}
