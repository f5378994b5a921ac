using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Graphics;

public class ModelPortraitTests
{
    [Fact]
    public void AnIconShowsTheNearestShownPartsFittedAndTinted()
    {
        using var loop = new GameLoop();
        static MeshRenderer Lamp(Color color, Vector3 size, Tint tint = Tint.None) =>
            new() { Mesh = MeshBuilder.Model(lamp => lamp.With(color, Surface.Glow, tint).Box(Vector3.Zero, size)) };

        var model = new Template("Signal", root =>
        {
            root.AddChild("Near", new Vector3(0, 10, -5)).Add(Lamp(Color.White, new Vector3(10), Tint.Primary));
            root.AddChild("Far", new Vector3(0, 0, 20)).Add(Lamp(Color.Hex(0x0000FF), new Vector3(10, 30, 1)));
            root.AddChild("Off", active: false).Add(Lamp(Color.Black, new Vector3(500)));
        });

        var portrait = new ModelPortrait { Width = 32, Height = 32, Yaw = 0, Pitch = 0, PrimaryTint = Color.Hex(0xFF0000) };
        var pixels = portrait.Of(model).Texture.Pixels;
        uint At(int x, int rowFromTop) => BitConverter.ToUInt32(pixels, 4 * (32 * rowFromTop + x));

        Assert.Equal((Color.Hex(0xFF0000).Pack(), Color.Hex(0x0000FF).Pack(), 0u), (At(16, 4), At(16, 28), At(4, 16)));
    }
}
