/*
 * Checks the vertices, batches and texture pages that a canvas produces when drawn. Tests build
 * boxes through the fixture, run frames so that layout settles, then call Canvas.Draw and inspect
 * the list it returns. Sprites are painted during Draw, so a count of paintings must be read after
 * the last draw it is to include. The page tests call UiSystem.ForgetRasterised first, because
 * their expected sizes and counts hold only from emptied pages.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Engine.Tests.UI;

public sealed class DrawingTests : CanvasFixture
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f)]
    [InlineData(FillMode.FromBottom, 0.6f)]
    [InlineData(FillMode.Radial, 0.375f)]
    [InlineData(FillMode.Radial, 0)]
    public void AFilledImageCoversItsShareOfTheRectangle(FillMode mode, float fill)
    {
        Box(200, 100).Object.Add(new Image { FillMode = mode, Fill = fill });
        Frames();

        // Every three vertices form a triangle, and half the length of the cross product of two
        // edges is its area. The expected share is one of area even for the radial mode: 0.375 of
        // 200 x 100 is 7500.
        float area = Canvas.Draw().Vertices.ToArray().Chunk(3)
            .Sum(at => Vector3.Cross(at[1].Position - at[0].Position, at[2].Position - at[0].Position).Length() / 2);

        Assert.Equal(200 * 100 * fill, area, 1f);
    }

    [Fact]
    public void ImagesAndTextShareABatchAndGroupsFadeThem()
    {
        var panel = Solid(300, 100).Object.Add(new UiGroup { Opacity = 0.5f });
        Box(300, 100, panel).Object.Add(new Label { Text = "Hello" }).Object.Add(new UiGroup { Opacity = 0.5f });
        Frames();

        var list = Canvas.Draw();

        Assert.Equal(1, list.Batches.Length);
        // The first vertex belongs to the panel's image, the last to the text. Nested opacities
        // multiply: 0.5 x 255 rounds to 128, and 0.5 x 0.5 x 255 = 63.75 rounds to 64.
        Assert.Equal((128, 64), (list.Vertices[0].Color.A, list.Vertices[^1].Color.A));
    }

    [Fact]
    public void ACaptionFadesWithTheControlItFollowsAndComesBackWithIt()
    {
        var button = Solid(100, 50).Object.Add(new Button { Style = ControlStyle.Plain with { DisabledOpacity = 0.5f } });
        // The caption is a sibling of the button, not its child, so only FadesWith can carry the
        // disabled opacity over to it.
        Box(300, 50).Object.Add(new Label { Text = "Freeze" }).Object.Add(new UiGroup { FadesWith = button });

        byte CaptionAlpha()
        {
            Frames();
            return Canvas.Draw().Vertices[^1].Color.A;
        }

        Assert.Equal(255, CaptionAlpha());
        button.IsInteractable = false;
        Assert.Equal(128, CaptionAlpha());
        button.IsInteractable = true;
        Assert.Equal(255, CaptionAlpha());
    }

    /// <summary>
    /// Layout alone paints nothing. Halving the window height halves the canvas scale, so the
    /// 40-unit box needs a second, smaller picture; going back to 1080 reuses the first, which
    /// makes two paintings for three draws.
    /// </summary>
    [Fact]
    public void ASpriteIsPaintedOnlyWhenDrawnAndOnceForEachSize()
    {
        int paintings = 0;
        Box(40, 40).Object.Add(new Image { Sprite = new Sprite(Vector2.One, _ => paintings++) });
        Frames(3);
        Assert.Equal(0, paintings);

        foreach (float height in (float[])[1080, 540, 1080])
        {
            Screen.ScreenSize = new Vector2(1920, height);
            Frames();
            Canvas.Draw();
        }

        Assert.Equal(2, paintings);
    }

    [Fact]
    public void ForgettingWhatWasRasterisedLetsGoOfAllButAFirstPageOfTheFewestRows()
    {
        int paintings = 0;
        UiSystem.ForgetRasterised();
        Box(40, 40).Object.Add(new Image { Sprite = new Sprite(Vector2.One, _ => paintings++) });
        var right = Box(1500, 1500).Object.Add(new Image { Sprite = new Sprite(Vector2.One, _ => paintings++) });
        Frames();
        // The small picture opens a page of few rows and the 1500-unit one needs another, so the
        // first and last batch have different textures. The second Draw paints nothing new.
        var (first, second) = (Canvas.Draw().Batches[0].Texture, Canvas.Draw().Batches[^1].Texture);

        UiSystem.ForgetRasterised();
        Frames();
        Texture[] afterwards = [.. Canvas.Draw().Batches.ToArray().Select(batch => batch.Texture)];
        right.Object.SetActive(false);
        UiSystem.ForgetRasterised();
        Frames();

        Assert.NotEqual(first, second);
        Assert.Equal(first, afterwards[0]);
        Assert.DoesNotContain(second, afterwards);
        Assert.Equal([first], Canvas.Draw().Batches.ToArray().Select(batch => batch.Texture));
        // Two paintings at first, two after the first forgetting and one after the second, when
        // only the small box is still active. That fifth one happens in the Draw of the assertion
        // above, so this check must follow it.
        Assert.Equal(5, paintings);
    }

    [Fact]
    public void APageIsOnlyAsTallAsItsPicturesNeedAndTheNextSceneSizesItsOwn()
    {
        UiSystem.ForgetRasterised();
        var icon = Box(40, 40).Object.Add(new Image { Sprite = new Sprite(Vector2.One, _ => { }) });
        Frames();
        var small = Canvas.Draw().Batches[0].Texture;

        icon.Object.SetActive(false);
        var picture = Box(1500, 1500).Object.Add(new Image { Sprite = new Sprite(Vector2.One, _ => { }) });
        UiSystem.ForgetRasterised();
        Frames();
        var tall = Canvas.Draw().Batches[0].Texture;

        picture.Object.SetActive(false);
        icon.Object.SetActive(true);
        UiSystem.ForgetRasterised();
        Frames();
        var smallAgain = Canvas.Draw().Batches[0].Texture;

        Assert.Equal((2048, 512), (small.Width, small.Height));
        Assert.Equal((2048, 2048), (tall.Width, tall.Height));
        Assert.Equal((2048, 512), (smallAgain.Width, smallAgain.Height));
    }

    /// <summary>
    /// Pictures 1500 wide cannot stand side by side on a page 2048 wide, so they stack. One of 400
    /// rows fills a 512 page; the next page gets 1024 rows, not 512 again, and takes the other two.
    /// Of two with 700 rows, each needs a page of 1024, as 1400 rows would not fit.
    /// </summary>
    [Theory]
    [InlineData(3, 400, new[] { 512, 1024 })]
    [InlineData(2, 700, new[] { 1024, 1024 })]
    public void APageAddedBecauseTheOthersAreFullIsAsTallAsTheFirstButNeverOfTheFewestRows(int count, int height, int[] rows)
    {
        UiSystem.ForgetRasterised();
        for (var i = 0; i < count; i++)
            Box(1500, height).Object.Add(new Image { Sprite = new Sprite(Vector2.One, _ => { }) });
        Frames();

        var pages = Canvas.Draw().Batches.ToArray().Select(batch => batch.Texture).Distinct();
        Assert.Equal(rows, pages.Select(page => page.Height));
    }

    [Fact]
    public void AMovingCanvasAllocatesNothing()
    {
        var row = Box(500, 50).Object.Add(new RowLayout());
        var label = Box(0, 0, row).Object.Add(new Label());
        Solid(20, 20, row);
        // This first round lets buffers grow and both texts be rasterised, so that the measured
        // round sees only the steady state.
        Animate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Animate();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Animate()
        {
            for (int i = 0; i < 10; i++)
            {
                // Texts of different width force the row to lay out anew each time. Both are
                // literals, so the test itself allocates no strings.
                label.Text = i % 2 == 0 ? "12 m" : "345 m";
                row.Transform.LocalPosition = new Vector3(i, 0, 0);
                UiSystem.Settle();
                Canvas.Draw();
            }
        }
    }
}
