using NSubstitute;
using Updraft.Content.Screens.Hud;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Missions.Pointers;

public sealed class TargetPointerTests
{
    /// <summary>Panels on a screen of 1000 by 600: the task on the left, the weapon low on the right, the map top left.</summary>
    static readonly Dictionary<string, Rect[]> Huds = new()
    {
        ["corners"] = [new Rect(0, 350, 220, 100), new Rect(780, 0, 220, 100), new Rect(0, 480, 300, 120)],

        // Leaving the task leads under a second panel, listed first, which the pointer must leave as well.
        ["stacked"] = [new Rect(200, 300, 100, 100), new Rect(0, 350, 220, 100)],

        // A key of the controls, which stands a little above the lower edge and leaves room below it.
        ["keys"] = [new Rect(452, 40, 43, 43)],

        // A lesson's words, beside the middle and over it, from under which only the way out leads.
        ["words"] = [new Rect(510, 280, 400, 120)],
    };

    /// <summary>A pointer draws 40 pixels wide and 60 high, above its tip.</summary>
    static readonly Rect Footprint = new(-20, 0, 40, 60);

    /// <summary>
    /// On a screen of 1000 by 600 the lines lie 45 pixels inside the edges, and are tried lower, upper, left, right: near a corner
    /// the first of them that the way from the middle crosses wins, though the way crosses another sooner.
    /// </summary>
    [Theory]
    [InlineData(300, 200, false, 300, 200, 5)]
    [InlineData(980, 300, false, 955, 300, 0)]
    [InlineData(500, 2000, false, 500, 555, 0)]
    [InlineData(-410, -210, false, 45, 45, 0)]
    [InlineData(200, 500, true, 755, 45, 0)]
    [InlineData(500, 300, true, 500, 45, 0)]
    [InlineData(-4000, 300, true, 955, 270, 0)]
    [InlineData(20, 40, false, 29, 45, 0)]
    [InlineData(995, 570, false, 968, 555, 0)]
    [InlineData(500, 45, false, 500, 45, 5)]
    public void APointerStaysInsideTheEdges(
        float x, float y, bool isBehind, float expectedX, float expectedY, float expectedDepth) => Assert.Equal(
        new Vector3(expectedX, expectedY, expectedDepth),
        Vector3.Round(ScreenEdge.Confine(new Vector3(x, y, 5), isBehind, new Vector2(1000, 600))));

    [Theory]
    [InlineData("corners", 500, 45, 500, 45)]
    [InlineData("corners", 45, 380, 240, 346)]
    [InlineData("corners", 955, 45, 857, 100)]
    [InlineData("stacked", 45, 380, 320, 332)]
    [InlineData("keys", 470, 45, 474, 83)]
    [InlineData("words", 700, 330, 930, 365)]
    public void APointerStepsOutFromUnderAPanelAndStillPointsTheSameWay(
        string hud, float x, float y, float expectedX, float expectedY)
    {
        var centre = new Vector2(500, 300);
        var clear = ScreenEdge.ClearOf(new Vector2(x, y), Footprint, centre, Huds[hud]);

        Assert.Equal(new Vector2(expectedX, expectedY), Vector2.Round(clear));
        var (way, wayIn) = (new Vector2(x, y) - centre, clear - centre);
        Assert.Equal(0, way.X * wayIn.Y - way.Y * wayIn.X, 1);
        foreach (var panel in Huds[hud])
            Assert.False(new Rect(Footprint.Min + clear, Footprint.Max + clear).Overlaps(panel));
    }

    /// <summary>
    /// A pointer keeps out from under the panels by its footprint, so the distance that it reads, up to four figures and the
    /// unit, must lie within it as well as its icon.
    /// </summary>
    [Fact]
    public void EveryPointersFootprintHoldsTheDistanceThatItReads()
    {
        using var game = new TestGame();
        var place = new SceneObject("Pointers").Add(new UiRect());
        var pointers = TargetPointers.All.Select(kind => kind.TargetMarkObjectTemplate.Instantiate(place.Transform))
            .Prepend(TargetPointers.Default(place)).Select(mark => (mark.DistanceText!, mark.Footprint!));

        foreach (var (label, box) in pointers)
        {
            label.Text = "9999 M";
            label.Rect.Resize(new(box.Width, label.Rect.Height));
            Assert.False(label.Overflows, $"{label.Object} to fit in {box.Width} pixels");
        }
    }

    [Fact]
    public void ATypedPointerIsReplacedByAnotherKindAndGoesWhenItIsNoLongerSet()
    {
        using var game = new TestGame();
        var pointers = new TargetMarkManager();
        var hud = game.Start(pointers).GetBean<ICommonGameUIController>();
        List<TargetMarkContainer> shown = [];
        hud.AddTargetMark(Arg.Do<TargetMarkContainer>(shown.Add));
        hud.RemoveTargetMark(Arg.Do<TargetMarkContainer>(container => shown.Remove(container)));

        pointers.SetTarget(TargetMarkIds.Quest, 7, Vector3.Right);
        pointers.SetTarget(TargetMarkIds.Aerostat, 7, Vector3.Right * 13.5f);
        pointers.UpdateSetDefaultTargetPoint(Vector3.Right * 13.5f);
        game.Wait(0.4f);
        Assert.Equal((TargetMarkIds.Aerostat, 13), (shown.Single().MarkName, shown.Single().DistanceToPlayer));
        hud.Received().SetMarkPosition(Arg.Any<Vector3>(), 14);

        game.Wait(0.2f);
        Assert.Empty(shown);
    }
}
