using Updraft.Content.Platform;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;

namespace Updraft.Dev.Driving;

/// <summary>
/// Reading the screen and clicking what is on it. A thing is known by its object's name or by its text; the kit names a text
/// button after its text key.
/// </summary>
public static class Eyes
{
    const float Patience = 5;

    extension(GameDriver game)
    {
        /// <summary>Whether it is drawn, even if a pop-up's backdrop lies over it.</summary>
        public bool IsShown(string nameOrText) => UiSearch.Find(nameOrText) is not null;

        public bool CanClick(string nameOrText) => UiSearch.Find(nameOrText) is { IsCovered: false, IsEnabled: true };

        /// <summary>Whether any text on the screen contains these words.</summary>
        public bool Reads(string words) =>
            UiSearch.Labels.Any(label => label.Text.Contains(words, StringComparison.OrdinalIgnoreCase));

        public void WaitUntilShown(string nameOrText, float patience = Patience) =>
            game.WaitUntil(() => game.IsShown(nameOrText), patience, $"'{nameOrText}' to be shown");

        /// <summary>Waits until it can be clicked and has come to rest, frees the cursor if need be, and clicks it.</summary>
        public void Click(string nameOrText)
        {
            Vector2? lastPoint = null;
            game.WaitUntil(IsReady, Patience, $"'{nameOrText}' to be shown, enabled and uncovered");

            var freeCursor = Mouse.IsCaptured ? KeyMap.FreeCursor.Keys : [];
            game.WhileHolding(freeCursor, () =>
            {
                game.Frames(2);
                game.ClickAt(lastPoint!.Value);
            });

            bool IsReady()
            {
                var before = lastPoint;
                lastPoint = UiSearch.Find(nameOrText) is { IsCovered: false, IsEnabled: true } found ? found.Point : null;
                return lastPoint - before is { } movement && movement.Length() < 1;
            }
        }

        /// <summary>Fails if any button lies under one of these strips, in a wide, a narrow or the usual window.</summary>
        public void ExpectNoControlUnder(params string[] strips) => game.AtEveryWindowSize(_ =>
        {
            foreach (var strip in strips)
            {
                var area = UiSearch.Find(strip)!.Value.Object.Get<UiRect>().ScreenArea;
                var covered = Stage.FindAll<Button>().Find(button => button.Rect.ScreenArea.Overlaps(area));
                game.Expect(covered is null, $"{strip} to leave {covered?.Object} free");
            }
        });

        /// <summary>Fails if a text on the screen spills out of its place, or has no translation.</summary>
        public void ExpectTextsFit()
        {
            foreach (var label in UiSearch.Labels)
                game.Expect(!label.Overflows, $"'{label.Text}' to fit {label.Object}");

            var missing = ((LocalizationManager)GlobalContext.Instance.GetBean<ILocalizationManager>()).UnusedKeys;
            game.Expect(missing.Count == 0, $"texts for {string.Join(", ", missing)}");
        }
    }
}
