/*
 * Checks where layout puts rectangles, in canvas units and in screen pixels. Tests add boxes to
 * the fixture's canvas, or to a camera canvas of their own, and run frames before reading sizes
 * and centres; LayOutNow is the way to get a result without a frame. Expected positions are mostly
 * written as offsets from the middle of the 1920 x 1080 screen, with Y pointing up.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Engine.Tests.UI;

public sealed class LayoutTests : CanvasFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, so 2560 x 540 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(960, 1080, 0.5f)]
    [InlineData(2560, 540, 0.5f)]
    public void ACornerElementKeepsItsCornerInAnyWindow(float width, float height, float scale)
    {
        var box = Box(100, 60);
        box.AnchorMin = box.AnchorMax = box.Pivot = Anchor.TopRight;
        box.Offset = new Vector2(-10, -20);

        Screen.ScreenSize = new Vector2(width, height);
        Frames();

        // With the pivot in the top right corner, the centre lies half the box further in than the
        // offset: 10 + 50 and 20 + 30. At 960 x 1080 that is (930, 1055).
        AssertNear(Screen.ScreenSize - new Vector2(60, 50) * scale, box.ScreenCentre);
        AssertNear(Screen.ScreenSize - new Vector2(10, 20) * scale, box.Transform.Position.AsVector2());
    }

    [Fact]
    public void AMoveThroughTheTransformSurvivesLayoutAndShowsInTheOffset()
    {
        var box = Box(10, 10);
        box.AnchorMin = box.AnchorMax = Anchor.BottomLeft;
        Frames();

        box.Transform.Position = new Vector3(300, 200, 0);
        Frames();

        AssertNear(new Vector2(300, 200), box.Offset);
        AssertNear(new Vector2(300, 200), box.ScreenCentre);
    }

    [Fact]
    public void ARowSharesItsSpareWidthAndClosesUpOverHiddenChildren()
    {
        var row = Box(500, 50).Object.Add(new RowLayout { Spacing = 10, Padding = 5 });
        var (fixedWidth, single, twofold) = (Box(170, 0, row), Box(0, 0, row), Box(0, 0, row));
        (single.Grow, twofold.Grow) = (1, 2);
        Frames();
        // Padding takes 10 of the 500, two gaps take 20 and the fixed box 170, which leaves 300 to
        // share 1 : 2. The height is 50 less the padding.
        Assert.Equal([170f, 100f, 200f, 40f], [fixedWidth.Width, single.Width, twofold.Width, twofold.Height]);

        fixedWidth.Object.SetActive(false);
        Frames();
        // Hiding a child removes its width and its gap: 480 is shared 1 : 2, so the first box is
        // 160 wide and its centre lies 80 from the padded left edge at -245.
        AssertNear(Middle + new Vector2(-245 + 80, 0), single.ScreenCentre);
    }

    [Fact]
    public void AFittedColumnGrowsWithItsWrappedTextAtOnceWhenAsked()
    {
        var column = Box(300, 0).Object.Add(new ColumnLayout { Padding = 10 });
        column.Object.Add(new SizeFitter());
        var label = Box(0, 0, column).Object.Add(new Label { Text = "Short", Wraps = true });
        column.Rect.LayOutNow();
        float oneLine = label.Rect.Height;

        label.Text = "A sentence that is much too long for one line of this column";
        column.Rect.LayOutNow();

        Assert.True(label.Rect.Height >= 3 * oneLine - 0.01f);
        AssertNear(new Vector2(300, label.Rect.Height + 20), column.Rect.Extent);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeft()
    {
        // A cell width of 0 lets the columns share the grid: (210 - 10) / 2 = 100. The second cell
        // is therefore centred at -105 + 110 + 50 = 55.
        var grid = Box(210, 110).Object.Add(new GridLayout { Columns = 2, CellSize = new Vector2(0, 50), Spacing = 10 });
        UiRect[] cells = [Box(0, 0, grid), Box(0, 0, grid), Box(0, 0, grid)];
        Frames();

        AssertNear(Middle + new Vector2(55, 30), cells[1].ScreenCentre);
        AssertNear(Middle + new Vector2(-55, -30), cells[2].ScreenCentre);
    }

    [Fact]
    public void ACameraCanvasStandsInTheWorldWhereItsCameraSeesIt()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Pose = new Pose(new Vector3(5, 6, 7), Rotations.Euler(10, 70, 0));
        var canvas = new SceneObject("Menu").Add(new Canvas { Space = CanvasSpace.Camera, Camera = camera });
        var box = Box(10, 10, canvas);
        box.Offset = new Vector2(400, -300);
        Frames();

        Assert.True(Vector2.Distance(box.ScreenCentre, camera.WorldToScreen(box.Transform.Position).AsVector2()) < 0.1f);

        // No frame runs in between, so ShownIn must follow the camera's state at once.
        camera.Object.SetActive(false);
        Assert.Equal(CanvasSpace.Screen, canvas.ShownIn);
    }

    [Fact]
    public void ACanvasBeforeACameraIsRedrawnWhenTheWindowGrowsInProportion()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var canvas = new SceneObject("Menu").Add(new Canvas { Space = CanvasSpace.Camera, Camera = camera });
        Box(100, 100, canvas).Object.Add(new Image());
        Frames();
        var corner = canvas.Draw().Vertices[0].Position;

        // Doubling both sides keeps the proportions, so only the pixel scale tells the canvas that
        // its old vertices are stale.
        Screen.ScreenSize *= 2;
        Frames();

        Assert.Equal(corner * 2, canvas.Draw().Vertices[0].Position);
    }
}
