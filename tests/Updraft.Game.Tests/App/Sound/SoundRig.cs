/*
 * Gives the sound tests a running sound service over made-up clips, so that they can judge its
 * behaviour without rendering audio. A test calls Start, which builds the database, mixer, radio
 * template and stations and starts them as beans in one game. It then acts through the service and
 * looks at the playing sources found on the stage. Disposing the rig disposes that game.
 */
using Updraft.Engine.Audio;
using Updraft.Engine.Graphics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Sound;

/// <summary>The sound service over a handful of clips that are never rendered, with real pools and a real save.</summary>
public abstract class SoundRig : IDisposable
{
    protected const string Shot = "Shot";
    protected const string Rain = "Rain";
    protected const string Surf = "Surf";
    /// <summary>
    /// Differs from 1, so a volume scaled by the template can be told from one set outright.
    /// </summary>
    protected const float TemplateVolume = 0.8f;
    protected const float TrackLength = 60f;

    protected TestGame Game { get; } = new();

    protected FakeCanvases Canvases { get; } = new();

    /// <summary>
    /// Null until Start has run.
    /// </summary>
    protected SoundManager Sounds { get; private set; } = null!;

    /// <summary>
    /// Searches the stage afresh at each read, so a result kept in a variable goes out of date once
    /// sounds start or stop.
    /// </summary>
    protected static List<SoundSource> Playing => Stage.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Clips are named by station and index, so Station("A", 2) has A0 and A1; zero tracks makes a
    /// silent station.
    /// </summary>
    protected static RadioStationInfo Station(string name, int tracks) => new()
    {
        StationName = name,
        LogoSprite = new Sprite(Texture.White),
        AudioClips = [.. Enumerable.Range(0, tracks).Select(track => Clip($"{name}{track}", TrackLength))],
    };

    /// <summary>
    /// Extra beans go last in the list, after the sound service, for tests that need something to
    /// start later than it. Without stations there is a single one, A, with two tracks.
    /// </summary>
    protected GlobalContext Start(RadioStationInfo[]? stations = null, params Component[] moreBeans)
    {
        // Overrides the group's one-shot template for rain and surf, so these play on until
        // stopped while a shot expires.
        var looping = Source("Looping", loops: true);
        var group = new SoundGroup
        {
            Name = "All",
            SourceTemplate = Source("Once", loops: false),
            SoundList =
            [
                new() { Type = Shot, Clip = Clip("Near", 1f) },
                new() { Type = Shot, Clip = Clip("Far", 1f) },
                new() { Type = Rain, Clip = Clip(Rain, 1f), OverrideSourceTemplate = looping },
                new() { Type = Surf, Clip = Clip(Surf, 1f), OverrideSourceTemplate = looping },
            ],
        };
        Sounds = new SoundManager
        {
            SoundBase = new SoundDatabase([group]),
            Mixer = Content.Sounds.SoundLibrary.Service().Mixer,
            RadioSourceTemplate = Source("Radio", loops: false),
            Stations = new Database<RadioStationInfo>(stations ?? [Station("A", 2)]),
        };
        return Game.Start([.. TestGame.SaveService(), new PoolManager(), Canvases, Sounds, .. moreBeans]);
    }

    /// <summary>
    /// The length is stated and the samples are empty, so timing tests depend on the number alone.
    /// </summary>
    static SoundClip Clip(string name, float seconds) => new(name, seconds, 1, () => []);

    static Template<SoundSource> Source(string name, bool loops) =>
        new(name, root => root.Add(new SoundSource { Volume = TemplateVolume, Loops = loops }));

    /// <summary>
    /// Stands in for the menus by raising only the pause events: a global view pauses and the scene
    /// view resumes.
    /// </summary>
    protected sealed class FakeCanvases : EventPublisher<PauseEvent, PauseEventParametrs>, ICanvasManager
    {
        public bool IsMenuOverGame => false;

        public void SetSceneCanvas(ISceneCanvas sceneCanvas) { }

        public void OpenSceneView() => Events.RaiseEvent<PauseDeactivateEvent>(default);

        public void OpenGlobalView(GlobalView type) => Events.RaiseEvent<PauseActivateEvent>(default);
    }
}
