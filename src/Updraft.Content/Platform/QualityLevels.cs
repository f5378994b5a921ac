/*
 * Defines three quality levels for the QualityManager, and wires the frame-rate counter into its
 * metric manager.
 */
using Updraft.Content.Scenes;
using Updraft.Game.App.QualityLevels;

namespace Updraft.Content.Platform;

/// <summary>The quality levels on offer, and the frame-rate test.</summary>
public static class QualityLevels
{
    /// <summary>
    /// Each index matches the level's place in the array. Medium sets no clip plane or parking
    /// count, so it keeps the defaults of QualityConfig, and the other two override them.
    /// </summary>
    static readonly QualityConfig[] Configs =
    [
        Level(0, "Low", ShaderLOD.Low) with { FarClipPlane = 140, MaxParkingCarCount = 3 },
        Level(1, "Medium", ShaderLOD.High),
        Level(2, "High", ShaderLOD.Ultra) with { FarClipPlane = 300, MaxParkingCarCount = 9 },
    ];

    public static QualityManager CreateManager() => new() { Configs = Configs };

    public static void AddFrameRateTest(SceneWiring wiring) =>
        wiring.Service(new FPSMetricManager { Counter = wiring.Service(new FPSCounter()) });

    static QualityConfig Level(int index, string name, ShaderLOD shading) =>
        new() { QualityLevelIndex = index, TitleKey = $"Quality/{name}", AnalyticKey = name, MaxShaderLOD = shading };
}
