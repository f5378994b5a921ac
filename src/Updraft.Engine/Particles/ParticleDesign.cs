using Updraft.Engine.Graphics;

namespace Updraft.Engine.Particles;

/// <summary>How one kind of particle is born, moves and looks. Units are metres, seconds and degrees.</summary>
public sealed record ParticleDesign
{
    public required Texture Picture { get; init; }

    /// <summary>Passed through at even steps over a particle's life.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>Each particle is also multiplied by one of these, if there are any.</summary>
    public Color[] Tints { get; init; } = [];

    /// <summary>Particles born each time the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second while the system plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long one play goes on. The default is until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 1;

    public float Speed { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>By what share lifetime, speed and size may fall short or go over.</summary>
    public float Variety { get; init; } = 0.3f;

    /// <summary>The size at death as a multiple of the size at birth; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Particles fly within this angle of the aim; 180 is every way.</summary>
    public float Cone { get; init; }

    /// <summary>The cone's axis in the world. The default is the emitter's forward axis.</summary>
    public Vector3? Aim { get; init; }

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn per second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>How far from upright the picture may be turned at birth.</summary>
    public float Tilt { get; init; } = 180;

    public ParticleFacing Facing { get; init; }

    /// <summary>The seconds of flight that a particle facing its <see cref="ParticleFacing.Flight"/> is drawn out over.</summary>
    public float Streak { get; init; } = 0.04f;

    /// <summary>Whether live particles are carried along when the emitter moves, as a muzzle's flash must be.</summary>
    public bool RidesEmitter { get; init; }

    public Color ColorAt(float lifeShare)
    {
        var place = Scalar.Clamp01(lifeShare) * (Colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], place - index);
    }
}
