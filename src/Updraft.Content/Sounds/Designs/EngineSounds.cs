using Updraft.Content.Sounds.Synthesis;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Designs;

/// <summary>
/// Five engines, each with a loop per gear and a quieter one for traffic. A loop holds the middle of the rev range, and the driving
/// code bends its pitch. Higher gears trade rasp for the noise of wind and road.
/// </summary>
static class EngineSounds
{
    const float LoopSeconds = 2f;
    const float TrafficRevs = 0.62f;
    const float RevsLostInTopGear = 0.14f;

    static readonly Engine[] Engines =
    [
        // Sports six, small four, lumpy eight, heavy diesel, motorcycle twin.
        new(Variant: 1, Gears: 7, Cylinders: 6, Rpm: 3700f, Exhaust: 420f, Lumpiness: 0.18f, Rasp: 0.5f, Clatter: 0.08f),
        new(Variant: 2, Gears: 5, Cylinders: 4, Rpm: 3100f, Exhaust: 270f, Lumpiness: 0.14f, Rasp: 0.22f, Clatter: 0.1f),
        new(Variant: 3, Gears: 6, Cylinders: 8, Rpm: 2300f, Exhaust: 190f, Lumpiness: 0.6f, Rasp: 0.35f, Clatter: 0.05f),
        new(Variant: 4, Gears: 6, Cylinders: 6, Rpm: 1450f, Exhaust: 150f, Lumpiness: 0.3f, Rasp: 0.2f, Clatter: 0.45f),
        new(Variant: 5, Gears: 7, Cylinders: 2, Rpm: 5400f, Exhaust: 560f, Lumpiness: 0.4f, Rasp: 0.7f, Clatter: 0.14f),
    ];

    // How much harder or softer than the mean each cylinder fires. The unevenness is what gives an engine its growl.
    static readonly float[] FiringOrder = [1f, -0.7f, 0.3f, -1f, 0.8f, 0.6f, -0.4f, -0.6f];

    public static IEnumerable<SoundDesign> Driven =>
        from engine in Engines
        from gear in Enumerable.Range(1, engine.Gears)
        let speed = (gear - 1f) / (engine.Gears - 1f)
        select Loop(engine, $"G{gear}", -26f, s => Running(s, engine, 1f - RevsLostInTopGear * speed, speed));

    public static IEnumerable<SoundDesign> Traffic =>
        Engines.Select(engine => Loop(engine, "Traffic", -31f, s => Running(s, engine, TrafficRevs, speed: 0.8f).LowPass(1800f)));

    static SoundDesign Loop(Engine engine, string name, float loudness, Func<Synth, Wave> recipe) =>
        new($"Car/Engine/Variant{engine.Variant}/{name}", LoopSeconds, loudness, recipe) { Loops = true };

    static Wave Running(Synth s, Engine engine, float revs, float speed)
    {
        // Every cylinder fires once in two turns; a whole number of those cycles fits the loop.
        var cycles = MathF.Round(engine.Rpm * revs / 120f * LoopSeconds) / LoopSeconds;
        var firings = cycles * engine.Cylinders;
        var strength = new Contour(t => 1f + engine.Lumpiness * FiringOrder[(int)(t * firings) % engine.Cylinders]);
        var pulses = s.Saw(firings).Shape(strength * s.Wander(firings / 2f, 0.14f));
        var puffs = Pulsing(firings, Strike(0.25f / firings)) * strength;

        return Layers(
            pulses.Copy().LowPass(engine.Exhaust, 1.8f).Drive(1.8f).Level(1f),
            pulses.BandPass(engine.Exhaust * 2.7f, 1.6f).Echo(0.0031f, 0.45f).Level(engine.Rasp * (1.2f - 0.4f * speed)),
            s.Noise().BandPass(engine.Exhaust * 3f, 0.8f).Shape(puffs).Level(engine.Rasp * 0.8f),
            s.Noise().BandPass(2300f, 1.5f).Shape(puffs).Level(engine.Clatter),
            s.Sine(cycles * MathF.Round(22f + 20f * speed)).Level(0.02f),
            s.Noise().LowPass(500f + 600f * speed).Level(0.15f + 0.4f * speed)).LowPass(5000f);
    }

    /// <param name="Exhaust">The pitch at which the pipe booms, in hertz.</param>
    sealed record Engine(int Variant, int Gears, int Cylinders, float Rpm, float Exhaust, float Lumpiness, float Rasp, float Clatter);
}
