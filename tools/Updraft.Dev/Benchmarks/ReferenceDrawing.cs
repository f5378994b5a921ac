using Updraft.Content;
using Updraft.Desktop.Windowing;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;

namespace Updraft.Dev.Benchmarks;

/// <summary>
/// A fixed load that the drawn figures are told against, since on a shared or slower machine an absolute time says more about
/// the machine than about the game. It is a field of lit, shadowed balls that each cast a shadow, about 100,000 triangles a
/// frame in a few hundred draws, half of them lit and half in the shadow map, in the benchmark's own window at the default
/// quality, with nothing else: no simulation, no interface, and nothing for culling to leave out. The camera circles the
/// field, so that nothing drawn for one frame can serve the next.
/// </summary>
static class ReferenceDrawing
{
    /// <summary>Balls along each side of the field; each has a mesh of its own, so each is a draw of its own.</summary>
    const int Rows = 19;

    /// <summary>Facets round a ball, which give it about 150 triangles.</summary>
    const int Sides = 11;

    // Metres.
    const float Spacing = 2.4f;
    const float SmallestRadius = 0.8f;
    const float RadiusSpread = 0.3f;
    const float OrbitRadius = 30;
    const float OrbitHeight = 14;

    /// <summary>Degrees that the camera moves round the field between frames.</summary>
    const float OrbitStep = 3;

    /// <summary>
    /// Metres that the field rises and falls between frames: far too little to be seen, but enough that the renderer cannot
    /// keep the balls' shadows as those of things that stand still.
    /// </summary>
    const float Quiver = 1e-4f;

    /// <summary>Enough for the runtime to have optimised the renderer.</summary>
    const int FramesToCompile = 150;
    const int FramesMeasured = 60;

    static readonly Color[] Colours = [Palette.Coral, Palette.Teal, Palette.Sand, Palette.Ochre, Palette.Powder, Palette.Mint];

    /// <summary>
    /// Draws the reference on an empty stage in place of the game, and returns its figure. A benchmark draws it once it has
    /// taken its own figures, so that it adds nothing to their loading time or peak memory.
    /// </summary>
    public static Figure Measure(GameDriver game)
    {
        game.OpenEmptyStage();
        Quality.Level = Quality.DefaultLevel;
        var field = LayOutField();
        var eye = new SceneObject("Reference camera").Add(new Camera()).Transform;
        var angle = 0f;
        var frames = Samples.Of(DrawNext, FramesMeasured, FramesToCompile);
        var drawn = ((GameWindow)game.Screen.Renderer).Statistics;
        var triangles = drawn.Triangles + drawn.ShadowTriangles;
        return new Figure($"The reference, {triangles:N0} triangles in {drawn.Draws} draws", frames.Median, Budget: null, "ms");

        void DrawNext()
        {
            angle += OrbitStep * MathF.PI / 180;
            eye.Position = new Vector3(MathF.Sin(angle) * OrbitRadius, OrbitHeight, MathF.Cos(angle) * OrbitRadius);
            eye.LookAt(Vector3.Zero);
            field.Position = field.Position.Y == 0 ? new Vector3(0, Quiver, 0) : Vector3.Zero;
            game.Loop.Draw();
        }
    }

    /// <summary>Returns what the balls hang from.</summary>
    static Transform LayOutField()
    {
        var field = new SceneObject("Reference field").Transform;
        var ground = new SceneObject("Reference ground") { Layer = Layers.Ground };
        ground.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Model(floor => floor.With(Palette.Pavement, Surface.Paving).Floor(Vector3.Zero, new Vector2(4 * OrbitRadius))),
            CastsShadow = false,
        });

        var first = -(Rows - 1) * Spacing / 2;
        for (var index = 0; index < Rows * Rows; index++)
        {
            var (row, column) = Math.DivRem(index, Rows);
            var radius = SmallestRadius + RadiusSpread * index / (Rows * Rows);
            var ball = new SceneObject("Reference ball");
            ball.Transform.SetParent(field);
            ball.Transform.Position = new Vector3(first + column * Spacing, radius, first + row * Spacing);
            ball.Add(new MeshRenderer
            {
                Mesh = MeshBuilder.Model(model => model.With(Colours[index % Colours.Length]).Sphere(Vector3.Zero, radius, Sides)),
            });
        }

        return field;
    }
}
