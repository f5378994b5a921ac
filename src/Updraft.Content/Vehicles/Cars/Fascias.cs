/*
 * Models both ends of a car through one set of drawing methods, by opening a frame at the nose or
 * the tail in which +z points out of the car. Draw adds bumpers, lamps and trim to the shell,
 * while BrakeLights builds a separate mesh that fits over the tail lamps. Both ends take their
 * width from the nose.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>The two ends of a car: bumpers, grille, lamps and plates.</summary>
sealed class Fascias(CarDesign design)
{
    const float BumperHeight = 0.17f;

    readonly CarShape shape = design.Shape;

    float HalfWidth => shape.HalfWidthAt(shape.Nose);
    float BumperMiddle => shape.Sill + 0.12f;
    Vector3 TailLamp => new(HalfWidth - 0.2f, shape.Belt[0].Y - 0.14f, 0.012f);

    public void Draw(MeshBuilder shell)
    {
        using (shell.At(Vector3.Forward * shape.Nose))
        {
            DrawBumper(shell);
            DrawFront(shell);
        }

        using (AtTail(shell))
        {
            DrawBumper(shell);
            DrawRear(shell);
        }
    }

    /// <summary>
    /// The lit box's face is at 0.012 + 0.04 = 0.052, beyond the tail lamp's 0.037 and its white
    /// patch's 0.040, so it hides both when shown.
    /// </summary>
    public Mesh BrakeLights() => MeshBuilder.Model(lit =>
    {
        using (AtTail(lit))
            lit.With(Coat.BrakeLamp).BothSides(() => lit.Box(TailLamp, new(0.42f, 0.16f, 0.08f)));
    });

    /// <summary>Opens a frame on the tail in which +z points backwards.</summary>
    MeshBuilder.Scope AtTail(MeshBuilder builder) => builder.At(Vector3.Forward * shape.Tail, yaw: 180);

    void DrawBumper(MeshBuilder shell)
    {
        var width = 2 * shape.HalfWidthAt(shape.Nose - 0.2f) + 0.05f;
        shell.With(design.Bumpers).Pad(new(0, BumperMiddle, -0.13f), new(width, BumperHeight, 0.42f), 0.16f);
        // The pad's face is at -0.13 + 0.42 / 2 = 0.08, so both decals must lie beyond that, and
        // apart from each other.
        shell.With(Palette.Cream).Decal(new(0, BumperMiddle, 0.086f), 0.38f, 0.1f);
        shell.With(Palette.Slate).Decal(new(0, BumperMiddle, 0.09f), 0.28f, 0.035f);
    }

    void DrawFront(MeshBuilder shell)
    {
        var (bottom, top) = (BumperMiddle + BumperHeight / 2, shape.Belt[^1].Y);
        // With 0.5 between bumper and belt the height is capped at 0.3. With 0.3 it is 0.23, which
        // leaves 4 cm above the grille and 3 cm below.
        var height = MathF.Min(top - bottom - 0.07f, 0.3f);
        var middle = top - 0.04f - height / 2;
        // Round lamps sit on the grille; box lamps stand beside it and reach in to HalfWidth -
        // 0.37.
        var grille = design.HasRoundLamps ? 2 * HalfWidth - 0.12f : 2 * HalfWidth - 0.8f;
        shell.With(Coat.Shadow).Decal(new(0, middle, 0.006f), Outline.Rounded(new(grille, height), 0.04f));
        for (var bar = -1; bar <= 1; bar++)
            shell.With(Coat.Steel).Decal(new(0, middle + bar * height / 4, 0.012f), 2 * HalfWidth - 0.9f, 0.016f);

        shell.BothSides(() =>
        {
            if (design.HasRoundLamps)
            {
                var lamp = new Vector3(HalfWidth - 0.2f, middle + 0.01f, 0.04f);
                shell.With(Coat.Chrome).Smoothed().Rod(lamp + Vector3.Back * 0.2f, lamp, 0.125f, sides: 10);
                shell.With(Coat.Headlamp).Decal(lamp + Vector3.Forward * 0.005f, Outline.Circle(0.098f, 10));
            }
            else
            {
                shell.With(Coat.Headlamp).Box(new(HalfWidth - 0.2f, top - 0.08f, -0.04f), new(0.34f, 0.125f, 0.12f));
                shell.With(Coat.Lamp(Palette.Orange)).Box(new(HalfWidth + 0.01f, top - 0.08f, -0.05f), new(0.08f, 0.125f, 0.13f));
            }
        });
    }

    void DrawRear(MeshBuilder shell)
    {
        // The strip ends at HalfWidth - 0.35 and the lamps begin at HalfWidth - 0.4, so it runs 5
        // cm into each and leaves no gap.
        shell.With(Coat.Shadow).Decal(TailLamp with { X = 0 }, 2 * HalfWidth - 0.7f, 0.06f);
        shell.BothSides(() =>
        {
            shell.With(Coat.TailLamp).Box(TailLamp, new(0.4f, 0.14f, 0.05f));
            shell.With(Palette.White).Decal(TailLamp + new Vector3(-0.16f, 0, 0.028f), 0.07f, 0.14f);
        });
        var exhaust = new Vector3(HalfWidth * 0.6f, shape.Sill, 0.1f);
        shell.With(Coat.Chrome).Smoothed().Rod(exhaust + Vector3.Back * 0.35f, exhaust, 0.04f, sides: 6);
    }
}
