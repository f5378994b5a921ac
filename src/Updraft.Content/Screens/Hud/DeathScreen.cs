/*
 * Stacks a red gradient, a dark band and the words, and hands the title to YouDiedView along with
 * its message key.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Hud;

namespace Updraft.Content.Screens.Hud;

/// <summary>The red hush between the player's death and their return.</summary>
public static class DeathScreen
{
    public static void AddTo(UiComponent canvas)
    {
        var root = canvas.Screen("YouDied");
        var red = Theme.Bad.Darker(0.65f);
        root.Picture(Shapes.Gradient(red.WithAlpha(0.25f), red.WithAlpha(0.7f))).Stretched();

        // Both anchors lie at 0.72, which alone would give no height; the inset of -100 widens the
        // band by 100 each way, to 200.
        var band = root.Box("Band").Between(new Vector2(0, 0.72f), new Vector2(1, 0.72f), new Insets(0, -100));
        band.Picture(null, Theme.Night.WithAlpha(0.7f)).Stretched();
        var words = band.Column(0).Wide(1200).Appearing();
        var title = words.Title().Lettered(96).Centred();
        words.Line("Hud/DiedNote").Tinted(Theme.MutedText).Centred();
        root.With(new YouDiedView { MessageKey = "Hud/Died", YouDiedTexts = [title] });
    }
}
