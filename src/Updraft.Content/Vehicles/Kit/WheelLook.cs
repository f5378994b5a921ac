/*
 * Builds the mesh of one wheel from a radius, a width and a spoke count: Model turns a tyre
 * profile round the axle, then lays a rim face on one side or on both.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>A tyre on a spoked rim, which turns about z and shows its face towards +z.</summary>
sealed record WheelLook(float Radius, float Width = 0.24f, int Spokes = 5)
{
    const int Sides = 14;

    public float RimShare { get; init; } = 0.64f;

    /// <summary>The share of the rim that is spoke, and not gap.</summary>
    public float SpokeShare { get; init; } = 0.45f;

    public Coat Rim { get; init; } = new(Palette.Chrome);

    public Mesh Model(bool twoFaced = false) => MeshBuilder.Model(wheel =>
    {
        var (rim, half) = (Radius * RimShare, Width / 2);
        using (wheel.At(Vector3.Zero, pitch: 90))
        {
            wheel.With(Palette.Rubber).Smoothed().Lathe(
                Vector3.Zero, [new(Radius * 0.86f, -half), new(Radius, -half * 0.6f), new(Radius, half * 0.6f),
                    new(Radius * 0.86f, half)], Sides);
        }

        DrawFace(wheel, rim, half);
        if (!twoFaced)
            return;
        using (wheel.At(Vector3.Zero, yaw: 180))
            DrawFace(wheel, rim, half);
    });

    void DrawFace(MeshBuilder wheel, float rim, float depth)
    {
        wheel.With(Rim).Decal(new(0, 0, depth + 0.004f), Outline.Circle(rim, Sides));
        // What is drawn is the dark gap, and the rim left showing between two gaps reads as the
        // spoke. This is half of a gap's angle: 5 spokes with a share of 0.45 give 36 * 0.55 =
        // 19.8 degrees to each side, so 39.6 of every 72 are dark.
        var gap = 180f / Spokes * (1 - SpokeShare);
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            using (wheel.At(new(0, 0, depth + 0.01f), roll: 360f * spoke / Spokes))
                wheel.With(Coat.Shadow)
                    .Decal(Vector3.Zero, [new(rim * 0.25f, 0), .. Outline.Arc(Vector2.Zero, rim * 0.85f, -gap, gap, 2)]);
        }
    }
}
