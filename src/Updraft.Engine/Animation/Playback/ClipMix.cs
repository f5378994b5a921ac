using System.Runtime.InteropServices;

namespace Updraft.Engine.Animation.Playback;

/// <summary>One clip's part in a frame.</summary>
struct PlayingClip
{
    public AnimationClip Clip;
    public float Weight;

    /// <summary>The fraction of its length that it has reached, from 0 to 1.</summary>
    public float Progress;

    /// <summary>How much faster than authored it plays.</summary>
    public float Speed;

    public bool IsMirrored;
}

/// <summary>The clips that one layer plays in one frame, after overrides, with their weights.</summary>
sealed class ClipMix(ParameterValues parameters, AnimatorController controller)
{
    /// <summary>Below this a clip cannot be seen, and is not worth sampling.</summary>
    const float LeastWeight = 0.001f;

    readonly List<PlayingClip> clips = new(8);

    public ParameterValues Parameters { get; } = parameters;

    public AnimatorController Controller { get; set; } = controller;

    public Span<PlayingClip> Clips => CollectionsMarshal.AsSpan(clips);

    public void Clear() => clips.Clear();

    public void Add(string slot, AnimationClip clip, float weight)
    {
        if (weight > LeastWeight)
            clips.Add(new PlayingClip { Clip = Controller.OverrideOf(slot) ?? clip, Weight = weight });
    }

    /// <summary>Mixes the body poses, and returns their total weight. At 0 the pose is left as it was.</summary>
    public float Sample(BodyPose pose)
    {
        var total = 0f;
        foreach (ref var playing in Clips)
        {
            if (playing.Clip.Frames.Length == 0)
                continue;

            if (total == 0)
                pose.BeginSum();

            playing.Clip.AddPose(pose, playing.Progress, playing.Weight, playing.IsMirrored);
            total += playing.Weight;
        }

        if (total > 0)
            pose.EndSum(total);

        return total;
    }
}
