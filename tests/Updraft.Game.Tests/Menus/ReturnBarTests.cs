using Updraft.Content.Screens;
using Updraft.Content.Screens.Kit;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

public sealed class ReturnBarTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bar says its percent as a bare number. It keeps to its three and a half seconds, though a wait of 0.03 s for each
    /// percent would last two of these frames; and it has gone when the game opens.
    /// </summary>
    [Fact]
    public void TheBarTakesThreeAndAHalfSecondsAndGoesBeforeTheGameOpens()
    {
        var screen = TestGame.Holder();
        var bar = LoadingScreen.AddReturnBar(screen.AddScreenCanvas(0));
        game.Start([screen], []);
        bool? wasGone = null;
        float start = Clock.UnscaledNow;

        bar.Run(() => wasGone = !bar.Object.IsActive);
        while (Clock.UnscaledNow - start < 1)
            game.Frames(1);
        Assert.InRange(bar.LoadingSlider.Value, 31, 34);
        Assert.Equal($"{bar.LoadingSlider.Value}", bar.LoadingText.Text);

        while (wasGone is null && Clock.UnscaledNow - start < 10)
            game.Frames(1);
        Assert.True(wasGone);
        Assert.Equal(3.5f, Clock.UnscaledNow - start, 0.05f);
    }
}
