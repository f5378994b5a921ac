namespace Updraft.Engine.Audio;

/// <summary>How a sound in the world fades: full within <c>Near</c> metres, halved with each doubling, gone at <c>Far</c>.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    // A real head never leaves one ear wholly deaf.
    const float WidestPan = 0.85f;

    /// <summary>The gains of the left and the right ear, for a place given in the listener's own axes.</summary>
    internal Vector2 GainsAt(Vector3 offset)
    {
        var distance = offset.Length();
        if (distance >= Far)
            return Vector2.Zero;

        // Inside the near radius the sound surrounds the listener, so passing through it does not flip the sides.
        var reach = MathF.Max(distance, Near);
        var pan = WidestPan * offset.X / reach;
        var outwards = (reach - Near) / (Far - Near);
        var gain = Near / reach * (1f - outwards * outwards);
        return gain * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
    }
}
