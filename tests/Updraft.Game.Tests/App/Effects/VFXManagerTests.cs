/*
 * Plays effects through VFXManager and checks how many renderer instances are on the stage, where
 * they hang and how they are set up. Start makes a manager with the given effects and starts it
 * beside a PoolManager. Tests then pass it request objects, often changing and reusing one, and
 * look at the result through Shown. Time is moved on with game.Wait to let effects expire.
 */
using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Engine.Particles;
using Updraft.Engine.UI;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Effects;

public sealed class VFXManagerTests : IDisposable
{
    const string Id = "Test/Effect";

    /// <summary>
    /// A single particle without variation, so the tests can read Particles[0] and expect exact
    /// numbers.
    /// </summary>
    static readonly ParticleDesign Dot =
        new() { Picture = Texture.White, Colors = [Color.White], Burst = 1, Speed = 50, Variety = 0 };
    static readonly Template Puff =
        new("Puff", root => root.Add(new SimplePSController { ParticleSystem = root.Add(new ParticleSystem(Dot)) }));

    readonly TestGame game = new();

    /// <summary>
    /// The stage is searched anew on each read, and instances that were returned or destroyed do
    /// not appear.
    /// </summary>
    static List<BaseVFXRendererController> Shown => Stage.FindAll<BaseVFXRendererController>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The three requests use the instance keys -7, 0 and 0. By default that makes two instances,
    /// and stopping key 0 leaves one. A singleton ignores the key and has one. With Instantiate
    /// each play gets its own, and stopping touches none of them.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 3, 3)]
    public void InstancesAreSharedByKeyAndReturnedWhenStoppedOrExpired(bool singleton, bool instantiate, int played, int afterStop)
    {
        var effects = Start(new SimplePointEffect
        {
            EffectType = Id,
            RendererControllerTemplate = Puff,
            Singleton = singleton,
            Instantiate = instantiate,
            Oneshot = true,
            LifeTime = 1,
        });
        var request = new SimplePointVFXParameters();
        foreach (var (instance, x) in new[] { (-7, 1), (0, 2), (0, 3) })
        {
            request.Set(Id, instance);
            request.Set(new Vector3(x, 0, 0));
            effects.PlayEffect(request);
        }

        Assert.Equal(played, Shown.Count);
        // The last play wins: a shared instance is moved to the newest position, x = 3.
        Assert.Contains(Shown, instance => instance.Transform.Position.X == 3);

        effects.StopEffect(request);
        game.Wait(0.9f);
        Assert.Equal(afterStop, Shown.Count);
        // This brings the wait to 1.1 seconds, past the LifeTime of 1, so the instances that were
        // not stopped go as well.
        game.Wait(0.2f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void AParentedEffectOutlivesTheLossOfItsParent()
    {
        var effects = Start(new SimpleParentedEffect { EffectType = Id, RendererControllerTemplate = Puff, Singleton = true });
        var (first, second, request) = (new SceneObject("First"), new SceneObject("Second"), new ParentedVFXParameters(Id));
        // The request has no parent yet, so nothing is shown.
        effects.PlayEffect(request);
        Assert.Empty(Shown);

        request.Set(Id, first.Transform);
        effects.PlayEffect(request);
        request.Set(Id, second.Transform);
        effects.PlayEffect(request);
        // A running singleton stays under its first parent although the later request names
        // another.
        Assert.Same(first, Assert.Single(Shown).Object.Parent);

        first.Destroy();
        game.Wait(0.1f);
        // The instance went with its parent, so stopping must cope with one that is gone. The play
        // after it makes a new one under the second object, which the request still names.
        effects.StopEffect(request);
        effects.PlayEffect(request);
        Assert.Same(second, Assert.Single(Shown).Object.Parent);
    }

    [Fact]
    public void ATracerDiesWhereTheShotEndedAndRefusesOtherRequests()
    {
        var template = new Template(
            "Tracer", root => root.Add(new ShotTracerRendererController { ParticleSystem = root.Add(new ParticleSystem(Dot)) }));
        var effects = Start(new ShotTracerVFX { EffectType = Id, RendererControllerTemplate = template });

        var refusal = Assert.Throws<WrongVFXParametersException>(() => effects.EmitEffect(new SimpleDirectedVFXParameters(Id)));
        Assert.Equal("Wrong parameters for VFX: ShotTracerVFX", refusal.Message);

        var shot = new ShotTracerVFXParameters(Id);
        shot.Set(Vector3.Up, Vector3.Right, 20);
        effects.EmitEffect(shot);
        var streak = Shown[0].Object.Get<ParticleSystem>().Particles[0];
        // From (0, 1, 0) along x for 20 the shot ends at (20, 1, 0). Position plus velocity times
        // lifetime is where the particle dies, so the streak neither stops short nor overshoots.
        Assert.True(Vector3.Distance(new Vector3(20, 1, 0), streak.Position + streak.Velocity * streak.Lifetime) < 0.01f);
    }

    [Theory]
    [InlineData(1, 1.5f, 5, 1)]
    [InlineData(4, 6, 20, 1.5f)]
    public void AnExplosionIsScaledToItsRadius(float radius, float waveSize, float fireSpeed, float fireRadius)
    {
        // Wave size and fire speed scale with radius / 2: a radius of 4 doubles 3 to 6 and 10 to
        // 20. The cone does not scale so: it equals the radius up to its default of 1.5, hence 1
        // for radius 1 and 1.5 for radius 4.
        var template = new Template("Blast", root => root.Add(new SizedExplosionRendererController
        {
            WaveParticleSystem = root.Add(new ParticleSystem(Dot)),
            FireParticleSystem = root.AddChild("Fire").Add(new ParticleSystem(Dot)),
            RadiusForDefaultParams = 2,
            DefaultWaveStartSize = 3,
            DefaultFireStartSpeed = 10,
            DefaultFireConeRadius = 1.5f,
        }));
        var request = new SizedExplosionParametrs(Id);
        request.Set(Vector3.Zero, radius);

        Start(new SizedExplosionEffect { EffectType = Id, RendererControllerTemplate = template }).PlayEffect(request);

        var blast = (SizedExplosionRendererController)Shown[0];
        Assert.Equal(waveSize, blast.WaveParticleSystem.Particles[0].Size);
        Assert.Equal(
            (fireSpeed, fireRadius), (blast.FireParticleSystem.Particles[0].Velocity.Z, blast.FireParticleSystem.EmitterRadius));
    }

    [Fact]
    public void AMenuEffectHangsUnderItsRectangleAndMovesOnlyWhenPlayed()
    {
        var effects = Start(new BaseUIVFX { EffectType = Id, RendererControllerTemplate = Puff });
        var camera = Substitute.For<IUICameraManager>();
        camera.GetFarClipPlane().Returns(200);
        // The point is handed back unchanged, so the effect's position shows the viewport point it
        // asked for. Its depth of 100 is half the far clip plane.
        camera.ViewportToWorldPoint(default).ReturnsForAnyArgs(call => call.Arg<Vector3>());
        var place = new SceneObject("Place").Add(new UiRect());
        var request = new BaseUIVFXParameters(Id, place, Vector3.UnitX, camera);
        effects.PlayEffect(request);

        request.ViewPosition = Vector3.UnitY;
        // EmitEffect leaves the instance where it was despite the new ViewPosition; only the
        // PlayEffect below moves it.
        effects.EmitEffect(request);
        Assert.Equal((place.Object, new Vector3(1, 0, 100)), (Shown.Single().Object.Parent, Shown[0].Transform.Position));
        effects.PlayEffect(request);
        Assert.Equal(new Vector3(0, 1, 100), Shown.Single().Transform.Position);
    }

    [Fact]
    public void OnlyAnIdThatShouldExistIsWarnedOf()
    {
        var effects = Start();
        var warnings = new List<string>();
        void Note(LogEntry entry) => warnings.Add(entry.Text);

        Log.Written += Note;
        // No effects are registered, so none of the ids can be found, yet "None" and the empty id
        // must pass in silence.
        foreach (var id in new[] { "None", "", "Hit/Jelly" })
            effects.PlayEffect(new SimplePointVFXParameters(id));
        Log.Written -= Note;

        Assert.Equal(["Effect of type \"Hit/Jelly\" wasn't found"], warnings);
    }

    VFXManager Start(params BaseVFX[] effects)
    {
        // Effects are set before the game starts, so the manager has them when it is brought up.
        var manager = new VFXManager { Effects = effects };
        game.Start(new PoolManager(), manager);
        return manager;
    }
}
