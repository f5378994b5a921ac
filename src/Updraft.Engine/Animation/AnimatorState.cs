namespace Updraft.Engine.Animation;

/// <summary>One thing that a layer can be doing. Without a motion it lets the layers beneath show through.</summary>
public sealed record AnimatorState(string Name, Motion? Motion = null)
{
    /// <summary>A label by which the game recognises a family of states.</summary>
    public string? Tag { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>A float that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A bool that exchanges left and right.</summary>
    public string? MirrorParameter { get; init; }

    /// <summary>The ways out; the first whose conditions hold is taken.</summary>
    public Transition[] Exits { get; init; } = [];
}
