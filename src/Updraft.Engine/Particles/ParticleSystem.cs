using System.Runtime.InteropServices;
using Updraft.Engine.Graphics;

namespace Updraft.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles of one design. They live in the world and take their pose and lifetime when they are born,
/// so one system can be moved from hit to hit. Systems on the objects directly below it act with it.
/// </summary>
public sealed class ParticleSystem(ParticleDesign design) : ShapeRenderer
{
    const int MostParticles = 500;

    readonly List<Particle> particles = [];
    Random? random;
    Bounds bounds = Bounds.Empty;
    Vector3 lastPosition;
    float playTimeLeft;
    float birthsDue;

    public ParticleDesign Design => design;

    public float StartLifetime { get; set; } = design.Lifetime;

    public float StartSpeed { get; set; } = design.Speed;

    public float StartSize { get; set; } = design.Size;

    /// <summary>The tint of new particles, unless the design has tints of its own.</summary>
    public Color StartColor { get; set; } = Color.White;

    public float EmitterRadius { get; set; } = design.Radius;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying => playTimeLeft > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Bounds Bounds => bounds.IsEmpty ? default : bounds;

    /// <summary>Its own generator, so that what is merely shown never disturbs the game's dice.</summary>
    Random Random => random ??= new Random(Object.Id);

    /// <summary>Fires the burst and starts or prolongs the steady stream. Live particles stay.</summary>
    public void Play()
    {
        playTimeLeft = design.Rate > 0 ? design.Duration : 0;
        Spawn(design.Burst);
        ForEachChild(static child => child.Play());
    }

    /// <summary>Ends the stream; live particles see out their lives.</summary>
    public void Stop()
    {
        playTimeLeft = 0;
        ForEachChild(static child => child.Stop());
    }

    /// <summary>Adds particles at once, playing or not. The systems below add their bursts.</summary>
    public void Emit(int count)
    {
        Spawn(count);
        ForEachChild(static child => child.Emit(child.Design.Burst));
    }

    public override void Draw(TriangleList triangles, in Viewpoint viewpoint)
    {
        triangles.Texture = design.Picture;
        foreach (ref readonly var particle in Particles)
            ParticleCards.Draw(particle, design, triangles, viewpoint);
    }

    protected internal override void OnLateFrame()
    {
        if (particles.Count == 0 && !IsPlaying)
            return;

        FollowEmitter();
        var seconds = Clock.Delta;
        birthsDue += design.Rate * Scalar.Clamp(playTimeLeft, 0, seconds);
        playTimeLeft -= seconds;
        Spawn((int)birthsDue);
        birthsDue %= 1;
        Advance(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        (playTimeLeft, bounds) = (0, Bounds.Empty);
    }

    void Spawn(int count)
    {
        FollowEmitter();
        var aim = design.Aim is { } fixedAim ? Rotations.Look(fixedAim) : Transform.Rotation;
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            particles.Add(new Particle
            {
                Position = lastPosition + WithinCone(180) * EmitterRadius * Random.NextSingle(),
                Velocity = aim * WithinCone(design.Cone) * Varied(StartSpeed),
                Tint = design.Tints.Length > 0 ? design.Tints[Random.Next(design.Tints.Length)] : StartColor,
                Lifetime = MathF.Max(Varied(StartLifetime), Vectors.Tiny),
                Size = Varied(StartSize),
                Angle = EitherWay(design.Tilt * Scalar.DegreesToRadians),
                Spin = EitherWay(design.Spin * Scalar.DegreesToRadians),
            });
        }
    }

    void FollowEmitter()
    {
        var moved = Transform.Position - lastPosition;
        lastPosition = Transform.Position;
        if (!design.RidesEmitter)
            return;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Position += moved;
    }

    /// <summary>The survivors keep their order, which is the order they are drawn in.</summary>
    void Advance(float seconds)
    {
        var (live, kept) = (0, MathF.Exp(-design.Drag * seconds));
        var all = CollectionsMarshal.AsSpan(particles);
        bounds = Bounds.Empty;
        foreach (ref var particle in all)
        {
            if (particle.HasBeenShown)
            {
                particle.Age += seconds;
                particle.Velocity = particle.Velocity * kept + Vector3.Down * design.Gravity * seconds;
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
            }

            particle.HasBeenShown = true;
            if (particle.Age >= particle.Lifetime)
                continue;

            var reach = particle.Size * MathF.Max(design.Growth, 1) + particle.Velocity.Length() * design.Streak;
            bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(2 * reach)));
            all[live++] = particle;
        }

        CollectionsMarshal.SetCount(particles, live);
    }

    void ForEachChild(Action<ParticleSystem> act)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Object.Find<ParticleSystem>() is { } system)
                act(system);
        }
    }

    Vector3 WithinCone(float degrees)
    {
        var along = float.Lerp(1, Scalar.CosDegrees(degrees), Random.NextSingle());
        var (sin, cos) = MathF.SinCos(EitherWay(MathF.PI));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0)), along);
    }

    float Varied(float value) => value * (1 + EitherWay(design.Variety));

    float EitherWay(float most) => (2 * Random.NextSingle() - 1) * most;
}
