using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Map;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Missions.Map;

public sealed class MapMarkPainterTests : IDisposable
{
    const float Range = 100;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>On the slanted map a mark grows on its way up the picture, but not once it is past the upper edge.</summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.02f, false)]
    public void ASlantedMarkGrowsOnlyWhileItIsInThePicture(float viewportHeight, bool grows)
    {
        var pack = new MapSpritePack(MapIconType.RedDot, 0, [new MapSprite(SpriteState.Icon, new Sprite(Texture.White))]);
        var marks = new MapMarks([pack]);
        var window = new SceneObject("Window");
        var canvas = window.Add(new MapCanvas
        {
            Ground = window.AddChild("Ground").Add(new Sketch()),
            Marks = window.AddChild("Marks").Add(new Sketch()),
            MapRange = Range,
        });
        var lens = MapLens.Slanted(Vector3.Zero, Range, 1, null);
        var place = PlaceAt(lens, viewportHeight);
        marks.Set(1, MapIconType.RedDot, place, Quaternion.Identity);

        new MapMarkPainter(marks).Draw(canvas, lens, Vector3.Zero);

        var seen = lens.ToViewport(place);
        float metres = Range / canvas.RangeToMarkSizeDivider + (grows ? seen.Y * Range / 6 : 0);
        Assert.Equal(metres / lens.SpanAt(seen.Z).Y, Assert.Single(canvas.Marks.Stamps).Size, 0.0001f);
    }

    /// <summary>A click swells a mark by 30 % over 0.15 s, and it shrinks back, easing in and out, over 0.2 s.</summary>
    [Theory]
    [InlineData(0.15f, 1.3f)]
    [InlineData(0.2f, 1.2625f)]
    [InlineData(0.3f, 1.0375f)]
    [InlineData(0.4f, 1)]
    public void AClickedMarkPulses(float seconds, float scale)
    {
        var mark = new MapMark(1, new MapSpritePack(MapIconType.CarPlace, 0, []));
        mark.StartPulse();
        game.Wait(seconds);
        Assert.Equal(scale, mark.Pulse, 0.001f);
    }

    /// <summary>The point straight ahead, up the middle of the picture, that is seen at the given height.</summary>
    static Vector3 PlaceAt(MapLens lens, float viewportHeight)
    {
        var (near, far) = (0f, 10 * Range);
        for (var step = 0; step < 60; step++)
        {
            var middle = (near + far) / 2;
            if (lens.ToViewport(new Vector3(0, 0, middle)).Y < viewportHeight)
                near = middle;
            else
                far = middle;
        }

        return new Vector3(0, 0, near);
    }
}
