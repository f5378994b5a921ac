/*
 * Draws what shows beneath a car as flat plates hung at small drops below the sill, plus two rods
 * for the axles. Each coat set on the builder holds for the plates after it, so the order of calls
 * matters.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>Floor, axles, tank and exhaust. In a city of balloons, cars are often seen from below.</summary>
static class Undercarriage
{
    /// <summary>In metres. Nothing hangs lower under the sills, so that it all stays hidden on the road.</summary>
    const float Depth = 0.06f;

    public static void Draw(MeshBuilder shell, CarDesign design)
    {
        var shape = design.Shape;
        // These bound the stretch between the wheel arches, so the main floor plate stays clear of
        // the wheels.
        var (front, rear) = (shape.Axles.Front - shape.ArchRadius, shape.Axles.Rear + shape.ArchRadius);
        var (half, floor) = (shape.Width / 2, shape.Sill);
        using var _ = shell.Push();

        shell.With(design.Body);
        // Overlapping plates need different drops to keep out of one plane: the floor hangs 15 mm
        // down, and the parts over it 30 to 60 mm.
        Plate(0, half * 1.8f, rear, front, Depth / 4);
        Plate(0, half * 1.4f, shape.Tail + 0.15f, shape.Axles.Rear - shape.ArchRadius, Depth / 4);
        shell.With(Palette.Steel);
        Plate(0, half * 0.9f, front, shape.Nose - 0.2f, Depth / 2);
        shell.With(Palette.Slate).BothSides(() => Plate(half * 0.58f, 0.12f, shape.Tail + 0.2f, shape.Nose - 0.25f, Depth / 2));
        shell.With(Palette.Rust);
        Plate(-half * 0.28f, half * 0.4f, rear + 0.08f, rear + 0.7f, Depth);

        shell.With(Palette.White);
        Plate(0, 0.08f, shape.Axles.Rear, front, Depth);
        Plate(half * 0.3f, 0.07f, shape.Tail + 0.08f, front, Depth * 0.75f);
        Plate(half * 0.3f, 0.24f, rear + 0.15f, rear + 0.8f, Depth);

        shell.With(Palette.Steel);
        foreach (var axle in new[] { shape.Axles.Front, shape.Axles.Rear })
            shell.Rod(new(0.2f - half, shape.Wheel.Radius, axle), new(half - 0.2f, shape.Wheel.Radius, axle), 0.06f, sides: 4);

        // Expects from below to and a positive width; swapping one pair would reverse the winding
        // and turn the plate's face over.
        void Plate(float x, float width, float from, float to, float drop) =>
            shell.Quad(
                new(x - width / 2, floor - drop, from), new(x + width / 2, floor - drop, from),
                new(x + width / 2, floor - drop, to), new(x - width / 2, floor - drop, to));
    }
}
