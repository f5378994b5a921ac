/*
 * Runs particle systems frame by frame in a game loop and checks how many particles live and
 * where. Emission is driven by hand with Emit, or by Play and Stop with a rate or a burst, and the
 * results are read from the live particles after whole frames. The tests share one plain design
 * and vary only the values they are about.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.Particles;

namespace Updraft.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    static readonly ParticleDesign Dot = new() { Picture = Texture.White, Colors = [Color.White], Variety = 0 };

    readonly GameLoop loop = new();
    readonly SceneObject emitter = new("Emitter");

    public void Dispose() => loop.Dispose();

    [Fact]
    public void ParticlesKeepThePoseAndLifetimeOfTheirBirth()
    {
        var system = emitter.Add(new ParticleSystem(Dot with { Speed = 6 }));
        system.Emit(1);
        // Moving the emitter and shortening the lifetime must touch only the particle born
        // afterwards.
        emitter.Transform.Pose = new Pose(new Vector3(0, 10, 0), Rotations.Yaw(90));
        system.StartLifetime = 0.25f;
        system.Emit(1);

        Frames(11);
        // At 6 m/s both have flown for a sixth of a second, 1 m: the first along z from the
        // origin, the second along x from its own birthplace.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 1), system.Particles[0].Position) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(1, 10, 0), system.Particles[1].Position) < 0.01f);
        Assert.True(system.Bounds.Contains(system.Particles[1].Position));

        Frames(10);
        Assert.Equal(1, system.Particles.Length);
    }

    [Fact]
    public void PlayingAgainRefiresBurstsAndLeavesTheStreamAndLiveParticlesAlone()
    {
        var stream = emitter.Add(new ParticleSystem(Dot with { Rate = 10, Lifetime = 2 }));
        var burst = emitter.AddChild("Burst").Add(new ParticleSystem(Dot with { Burst = 2, Lifetime = 2 }));
        for (var i = 0; i < 63; i++)
        {
            // Play on the parent also reaches the child: 63 calls fire 63 bursts of 2, which makes
            // 126, while the stream keeps its steady rate of 10 a second.
            stream.Play();
            Frames(1);
        }

        stream.Stop();
        // Had Stop not ended the stream, these frames would add to its 10.
        Frames(20);
        Assert.Equal((10, 126), (stream.Particles.Length, burst.Particles.Length));

        emitter.SetActive(false);
        Assert.Equal((0, 0), (stream.Particles.Length, burst.Particles.Length));
    }

    [Fact]
    public void AParticleBrieferThanAFrameIsStillShownOnce()
    {
        var system = emitter.Add(new ParticleSystem(Dot with { Lifetime = 0.001f }));
        system.Emit(1);

        Frames(1);
        Assert.Equal(1, system.Particles.Length);
        Frames(1);
        Assert.Equal(0, system.Particles.Length);
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            loop.RunFrame();
    }
}
