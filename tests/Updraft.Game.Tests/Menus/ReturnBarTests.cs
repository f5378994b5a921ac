using Updraft.Content.Screens;
using Updraft.Content.Screens.Kit;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

public sealed class ReturnBarTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bar rises by one percent a step and says the number as it stands; the game opens after three and a half seconds or so,
    /// once the bar has gone.
    /// </summary>
    [Fact]
    public void TheBarRisesAPercentAStepAndGoesBeforeTheGameOpens()
    {
        var screen = TestGame.Holder();
        var bar = LoadingScreen.AddReturnBar(screen.AddScreenCanvas(0));
        game.Start([screen], []);
        bool? wasGone = null;

        bar.Run(() => wasGone = !bar.Object.IsActive);
        game.Frames(1);
        Assert.Equal((1f, "1"), (bar.LoadingSlider.Value, bar.LoadingText.Text));

        game.Wait(3.2f);
        Assert.Null(wasGone);
        game.Wait(1);
        Assert.True(wasGone);
    }
}
