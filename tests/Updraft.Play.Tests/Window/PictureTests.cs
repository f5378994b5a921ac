/*
 * Checks the renderer's output by pixels and by the buffers it holds, each test in a subprocess
 * with a screen. For the pictures, one scene is built and then drawn at three levels of quality,
 * each at another window size; the camera turns points of the scene into pixels, so the checks
 * hold at any size. Each size is drawn without and with a half-clear veil, and the two pictures
 * are compared at its centre. The other test swaps a shown mesh many times and counts OpenGL
 * buffers until the old ones are gone.
 */
using SkiaSharp;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;
using Updraft.Play.Tests.Processes;

namespace Updraft.Play.Tests.Window;

/// <summary>Draws a few plain shapes with the real renderer, and reads the pixels where the camera says that they are.</summary>
public sealed class PictureTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Grey = new(0.5f, 0.5f, 0.5f);
    static readonly Color Magenta = new(1, 0, 1);

    [LinuxFact]
    public Task ShapesAreLitShadowedAndInPlaceAtEveryQualityAndSize() => Subprocess.RunOnScreen(DrawShapes);

    [LinuxFact]
    public Task AReplacedMeshLeavesTheGraphicsCard() => Subprocess.RunOnScreen(ReplaceMeshes);

    static void DrawShapes(string display)
    {
        using var game = new WindowedGame();
        var camera = BuildScene();
        var veil = BuildVeil();
        foreach (var (level, width, height) in ((int, int, int)[])[(0, 640, 360), (1, 901, 503), (2, 500, 400)])
        {
            Quality.Level = level;
            game.Window.Resize(width, height);
            // Frames must run until the new size has reached the game, or WorldToScreen would give
            // points for the old one.
            game.RunUntil(() => Application.ScreenSize == new Vector2(width, height), "The window kept its size.");
            // The veil stays on from the round before, so it has to be hidden before the bare
            // picture is taken.
            veil.Object.SetActive(false);
            using var picture = game.TakePicture();
            JudgePicture(point => ColorAt(picture, camera.WorldToScreen(point)));

            veil.Object.SetActive(true);
            using var veiled = game.TakePicture();
            JudgeVeil(ColorAt(picture, veil.Rect.ScreenCentre), ColorAt(veiled, veil.Rect.ScreenCentre));
        }
    }

    /// <summary>A half-clear square of the screen's UI in the lower left corner.</summary>
    static Image BuildVeil()
    {
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        // The anchors span a quarter of the screen each way, so the veil follows the window: 160
        // by 90 at 640 by 360.
        var corner = canvas.Object.AddChild("Veil").Add(new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = new(0.25f, 0.25f) });
        return corner.Object.Add(new Image { Color = Magenta.WithAlpha(0.5f) });
    }

    /// <summary>The UI lies over the finished picture as it is, at every level of smoothing.</summary>
    static void JudgeVeil(Color bare, Color veiled)
    {
        // At half alpha the veil must land midway between what lies under it and magenta; the
        // three channels together may be off by less than 0.05.
        var expected = Color.Lerp(bare, Magenta, 0.5f);
        Assert.True(
            MathF.Abs(veiled.R - expected.R) + MathF.Abs(veiled.G - expected.G) + MathF.Abs(veiled.B - expected.B) < 0.05f,
            $"The veil over {bare} shows {veiled}, not {expected}");
    }

    static Camera BuildScene()
    {
        // One unit thick and centred at -0.5, the ground has its upper face at height 0, where the
        // shadow is judged.
        Show(new(0, -0.5f, 0), builder => builder.With(Grey).Box(Vector3.Zero, new(60, 1, 60)));
        Show(new(4, 3, 0), builder => builder.With(Red).Box(Vector3.Zero, new(3, 1, 3)));
        Show(new(-4, 1, -3), builder => builder.With(Blue.WithAlpha(0.5f)).Box(Vector3.Zero, new(2, 2, 0.1f))).Material = Material.Glass;
        new SceneObject("Sprite") { Transform = { Position = new(0, 1, -3) } }
            .Add(new SpriteRenderer { Sprite = new Sprite(Texture.White), Color = Blue });

        // The box is modelled round the origin with an identity bind matrix, so it appears at (-4,
        // 4, 0) only if the bone's transform moves it there.
        var skin = new MeshBuilder().With(Green).OnBone(0).Box(Vector3.Zero, new(1.5f)).Build([Matrix4x4.Identity]);
        var bone = new SceneObject("Bone") { Transform = { Position = new(-4, 4, 0) } }.Transform;
        new SceneObject("Skin").Add(new SkinnedMeshRenderer { Mesh = skin, Bones = [bone], RootBone = bone });

        new SceneObject("Sun") { Transform = { Euler = new(80, 0, 0) } }.Add(new Light());
        return new SceneObject("Camera") { Transform = { Position = new(0, 6, -12), Euler = new(15, 0, 0) } }.Add(new Camera());
    }

    static void JudgePicture(Func<Vector3, Color> at)
    {
        // The sun is pitched 80 degrees, so the shadow of the red box, 3 units up, shifts by 3 /
        // tan 80°, about 0.5, along Z. That puts (4, 0, 0.5) in the middle of the shadow, and (0,
        // 0, 0.5) beside it in the light.
        var (sunlit, shaded) = (at(new(0, 0, 0.5f)), at(new(4, 0, 0.5f)));
        // The red box is 1 high and 3 deep round (4, 3, 0), so these are the middles of its upper
        // face and of the face towards the camera.
        var (top, front) = (at(new(4, 3.5f, 0)), at(new(4, 3, -1.5f)));
        Assert.True(shaded.R < sunlit.R * 0.85f, $"No shadow: {shaded} beside {sunlit}");
        Assert.True(top is { R: > 0.6f, G: < 0.3f } && front.R < top.R, $"No lit box on the right: {top}, {front}");
        Assert.True(at(new(-4, 4, 0)) is { G: > 0.4f, R: < 0.3f }, "No skinned box on its bone");
        Assert.True(at(new(0, 1, -3)) is { B: > 0.9f, R: < 0.1f }, "No sprite");
        // Some red must come through from the grey ground behind, since the glass itself has none.
        Assert.True(at(new(-4, 1, -3)) is { R: > 0.05f } glass && glass.B > glass.R + 0.2f, "No ground through blue glass");
        // Seen from the camera at (0, 6, -12), this point is 19 up over 112 ahead, about ten
        // degrees above the horizon and clear of the ground.
        Assert.True(at(new(0, 25, 100)) is { B: > 0.6f } sky && sky.B > sky.R, "No sky");
    }

    static void ReplaceMeshes(string display)
    {
        const int Replacements = 100, MostNames = 2000;

        using var game = new WindowedGame();
        using var gl = OpenGl.Connect();
        // Counts by asking OpenGL about each name from 1 to MostNames, so a buffer with a higher
        // name would go unseen.
        int CountBuffers() => Enumerable.Range(1, MostNames).Count(name => gl.IsBuffer((uint)name));

        Quality.Level = 0;
        new SceneObject("Camera").Add(new Camera { Clear = ClearMode.Depth, IsOutdoors = false });
        var shown = Show(Vector3.Forward * 20, builder => builder.Box(Vector3.Zero, Vector3.One));
        game.Loop.RunFrame();
        var atFirst = CountBuffers();
        for (var i = 0; i < Replacements; i++)
        {
            shown.Mesh = Mesh.Combine([Primitives.Cube]);
            // Each mesh has to be drawn once before the next replaces it, or it would never get
            // buffers to leave behind.
            game.Loop.RunFrame();
        }

        // Proves that the replaced meshes did take buffers and still hold them; otherwise the wait
        // below could pass with nothing ever freed.
        Assert.InRange(CountBuffers(), atFirst + Replacements, MostNames);
        game.RunUntil(() => CountBuffers() == atFirst, "The old meshes were kept.");
    }

    static MeshRenderer Show(Vector3 position, Action<MeshBuilder> model) =>
        new SceneObject("Shape") { Transform = { Position = position } }.Add(new MeshRenderer { Mesh = MeshBuilder.Model(model) });

    /// <summary>
    /// Screen points count Y up from the bottom and bitmap rows count down from the top: at a
    /// height of 360, a Y of 0 reads row 359.
    /// </summary>
    static Color ColorAt(SKBitmap picture, Vector3 point) =>
        Color.Hex((uint)picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y));

    static Color ColorAt(SKBitmap picture, Vector2 point) => ColorAt(picture, new Vector3(point, 0));
}
