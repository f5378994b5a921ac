/*
 * Bakes a few key stances into evenly spaced frames. Once and Loop both end in Bake, which first
 * runs splines through the hips' positions and every bone's rotations, then solves the legs again
 * so that the feet follow splines of their own. Keys must be in order of time, with at least one
 * given, because the last one sets how long the baking runs.
 */
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Posing;

/// <summary>Makes clips out of key poses at given seconds. The first key is at 0.</summary>
public static class Animate
{
    const float FramesPerSecond = 30;

    /// <summary>A clip that ends on its last key and stays there.</summary>
    public static AnimationClip Once(string name, params (float Time, Stance Stance)[] keys) =>
        Once(name, RootMotion.Drives, keys);

    public static AnimationClip Once(string name, RootMotion rootMotion, params (float Time, Stance Stance)[] keys) =>
        new(name, keys[^1].Time) { Frames = Bake(keys, loops: false), RootMotion = rootMotion };

    /// <summary>A clip that flows from its last key back into its first.</summary>
    public static AnimationClip Loop(string name, float length, params (float Time, Stance Stance)[] keys) =>
        Loop(name, length, RootMotion.Drives, Vector3.Zero, keys);

    /// <summary>
    /// The first stance is added again at the full length, so the last frame matches the first and
    /// the clip closes. Keys should therefore all come before that length.
    /// </summary>
    public static AnimationClip Loop(
        string name, float length, RootMotion rootMotion, Vector3 velocity, params (float Time, Stance Stance)[] keys) =>
        new(name, length)
        {
            Loops = true,
            Frames = Bake([.. keys, (length, keys[0].Stance)], loops: true),
            RootMotion = rootMotion,
            Velocity = velocity,
        };

    /// <summary>A pose that is held, breathing.</summary>
    public static AnimationClip Hold(string name, Stance stance, float breath = 3.2f) =>
        Loop(name, breath, (0, stance), (breath * 0.45f, stance.Inhaling()));

    /// <summary>
    /// Tips the trunk back by 2.5 degrees, which is all the breathing that Hold shows.
    /// </summary>
    public static Stance Inhaling(this Stance stance) =>
        stance with { Trunk = stance.Trunk with { Pitch = stance.Trunk.Pitch - 2.5f } };

    static BodyPose[] Bake((float Time, Stance Stance)[] keys, bool loops)
    {
        float[] times = [.. keys.Select(key => key.Time)];
        BodyPose[] poses = [.. keys.Select(key => key.Stance.ToPose())];
        // Rounds up and adds one for the frame at 0: a last key at 0.51 seconds gives 16 steps and
        // 17 frames. TimeOf then spreads them evenly, so the last frame falls exactly on the last
        // key.
        var frames = new BodyPose[Scalar.CeilToInt(times[^1] * FramesPerSecond) + 1];
        float TimeOf(int frame) => times[^1] * frame / (frames.Length - 1);

        var hips = KeySpline.OfPoints(times, poses.Select(pose => pose.HipsPosition), loops);
        // Looked up below by the bone's number, so HumanBones.All must list the bones in the order
        // of their enum values.
        KeySpline[] bones = [.. HumanBones.All.Select(bone => KeySpline.OfRotations(times, poses.Select(p => p[bone]), loops))];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = new BodyPose { HipsPosition = hips.PointAt(TimeOf(i)) };
            foreach (var bone in HumanBones.All)
                frames[i][bone] = bones[(int)bone].RotationAt(TimeOf(i));
        }

        // Arms swing in arcs, but feet follow their own paths, so that a planted one stays planted.
        foreach (var leg in (Limb[])[Limb.LeftLeg, Limb.RightLeg])
        {
            // Feet are located in the key poses, not in the blended frames, whose joint angles
            // would carry a planted foot off its spot.
            Pose[] feet = [.. poses.Select(pose => pose.Locate(leg.End(), Anatomy.Skeleton))];
            var path = KeySpline.OfPoints(times, feet.Select(foot => foot.Position), loops);
            var turn = KeySpline.OfRotations(times, feet.Select(foot => foot.Rotation), loops);
            for (var i = 0; i < frames.Length; i++)
            {
                var foot = new Pose(path.PointAt(TimeOf(i)), turn.RotationAt(TimeOf(i)));
                // Replaces the leg's blended rotations, so it has to come after the first pass has
                // set the hips and bones. Those rotations still count: the knee's bend direction
                // is read from them before Reach runs.
                LimbSolver.Reach(
                    frames[i], Anatomy.Skeleton, leg, foot, LimbSolver.BendDirection(frames[i], Anatomy.Skeleton, leg));
            }
        }

        return frames;
    }
}
