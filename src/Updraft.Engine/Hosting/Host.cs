using Updraft.Engine.Audio;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Engine.Storage;

namespace Updraft.Engine.Hosting;

/// <summary>
/// What a game runs on. The defaults are silent and repeatable, as tests want them; the executable plugs in real ones.
/// </summary>
public sealed record Host
{
    static Host? current;

    /// <summary>The host of the running game.</summary>
    public static Host Current => current ?? throw new InvalidOperationException("No game is running.");

    public ITimeSource Time { get; init; } = new ManualTime();

    public IInputSource Input { get; init; } = new ScriptedInput();

    public IRenderer Renderer { get; init; } = new NullRenderer();

    /// <summary>Null when there is nothing to play sound on.</summary>
    public IAudioOutput? Audio { get; init; }

    public IDataFolder Data { get; init; } = new TemporaryDataFolder();

    /// <summary>Seeds <see cref="Dice"/>.</summary>
    public int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    internal static void Enter(Host host) =>
        current = current is null ? host : throw new InvalidOperationException("A game is already running in this process.");

    internal static void Leave() => current = null;
}
