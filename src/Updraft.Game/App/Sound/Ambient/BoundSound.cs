namespace Updraft.Game.App.Sound.Ambient;

/// <summary>A box of the location with a background loop of its own.</summary>
public sealed record BoundSound(string SoundString, Vector3 Min, Vector3 Max)
{
    /// <summary>A point on a face is outside.</summary>
    public bool Contains(Vector3 point) => Vector3.LessThanAll(Min, point) && Vector3.LessThanAll(point, Max);
}
