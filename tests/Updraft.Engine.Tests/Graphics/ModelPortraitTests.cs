/*
 * Renders small models to icons and reads single pixels back. Both tests look straight at the
 * model, with yaw and pitch at 0, and use glowing surfaces, so that a pixel can be compared with
 * an exact packed colour. One covers depth, tint, hidden parts and fitting; the other covers icons
 * tall enough to be drawn in several bands.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Graphics;

public class ModelPortraitTests
{
    static MeshRenderer Lamp(Color color, Vector3 size, Tint tint = Tint.None) =>
        new() { Mesh = MeshBuilder.Model(lamp => lamp.With(color, Surface.Glow, tint).Box(Vector3.Zero, size)) };

    [Fact]
    public void AnIconShowsTheNearestShownPartsFittedAndTinted()
    {
        using var loop = new GameLoop();
        var model = new Template("Signal", root =>
        {
            root.AddChild("Near", new Vector3(0, 10, -5)).Add(Lamp(Color.White, new Vector3(10), Tint.Primary));
            root.AddChild("Far", new Vector3(0, 0, 20)).Add(Lamp(Color.Hex(0x0000FF), new Vector3(10, 30, 1)));
            // Were this hidden box counted in the fitting, its 500 m would shrink the others to a
            // speck.
            root.AddChild("Off", active: false).Add(Lamp(Color.Black, new Vector3(500)));
        });

        var portrait = new ModelPortrait { Width = 32, Height = 32, Yaw = 0, Pitch = 0, PrimaryTint = Color.Hex(0xFF0000) };
        var pixels = portrait.Of(model).Texture.Pixels;
        // Four bytes a pixel, rows from the top: At(16, 4) reads from byte 4 × (32 × 4 + 16) =
        // 576.
        uint At(int x, int rowFromTop) => BitConverter.ToUInt32(pixels, 4 * (32 * rowFromTop + x));

        // Near covers the upper part of Far, so red shows above and blue below. The model is 10
        // wide and 30 tall, which leaves column 4 empty.
        Assert.Equal((Color.Hex(0xFF0000).Pack(), Color.Hex(0x0000FF).Pack(), 0u), (At(16, 4), At(16, 28), At(4, 16)));
    }

    /// <summary>A tall icon is drawn in many bands of rows, the last of them short; no seam or gap shows where they meet.</summary>
    [Fact]
    public void ATallIconIsWholeAcrossItsBandsAndRightWayUp()
    {
        using var loop = new GameLoop();
        var model = new Template("Pillar", root =>
        {
            root.AddChild("Top", new Vector3(0, 7.5f, 0)).Add(Lamp(Color.Hex(0xFF0000), new Vector3(10, 15, 10)));
            root.AddChild("Bottom", new Vector3(0, -7.5f, 0)).Add(Lamp(Color.Hex(0x0000FF), new Vector3(10, 15, 10)));
        });

        var portrait = new ModelPortrait { Width = 32, Height = 100, Yaw = 0, Pitch = 0 };
        var pixels = portrait.Of(model).Texture.Pixels;
        uint At(int rowFromTop) => BitConverter.ToUInt32(pixels, 4 * (32 * rowFromTop + 16));

        // Rows 8 to 45 are red and 54 to 91 blue; the rows around the middle, where the colours
        // meet, are left unchecked.
        Assert.All(Enumerable.Range(8, 38), row => Assert.Equal(Color.Hex(0xFF0000).Pack(), At(row)));
        Assert.All(Enumerable.Range(54, 38), row => Assert.Equal(Color.Hex(0x0000FF).Pack(), At(row)));
        Assert.Equal((0u, 0u), (At(0), At(99)));
    }
}
