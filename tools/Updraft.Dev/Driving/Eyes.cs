using Updraft.Content.Platform;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Localization;

namespace Updraft.Dev.Driving;

/// <summary>
/// Reading the screen and clicking what is on it. A thing is known by its object's name or by its text; the kit names a text
/// button after its text key.
/// </summary>
public static class Eyes
{
    const float Patience = 5;
    const string KeyBadgeName = "KeyBadge";

    static readonly string[] CornerPanels = ["MiniMap", "Status", "Toolbar", "Weapon"];

    static bool IsInPicture(Vector3 point) => Camera.Main!.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    extension(GameDriver game)
    {
        /// <summary>Whether it is drawn, even if a pop-up's backdrop lies over it.</summary>
        public bool IsShown(string nameOrText) => UiSearch.Find(nameOrText) is not null;

        public bool CanClick(string nameOrText) => UiSearch.Find(nameOrText) is { IsCovered: false, IsEnabled: true };

        /// <summary>
        /// The panels in the corners of the HUD, which all must show: the map, the vitals, the toolbar, the weapon, and the task
        /// while there is one.
        /// </summary>
        public List<UiRect> HudPanels(bool hasTask = true)
        {
            string[] names = hasTask ? [.. CornerPanels, "QuestDescription"] : CornerPanels;
            var panels = names.Select(UiSearch.Find).OfType<UiSighting>().Select(panel => panel.Object.Find<UiRect>()!).ToList();
            game.Expect(panels.Count == names.Length, $"the {string.Join(", ", names)} panels on the HUD");
            return panels;
        }

        /// <summary>
        /// Looking round where he stands, he sees a mark drawn in the world wherever it is in the picture but under a panel of
        /// the HUD: there it is left out, and never shows through.
        /// </summary>
        public void ExpectClearOfThePanels(Renderer drawn, string what, bool hasTask = true)
        {
            var panels = game.HudPanels(hasTask);
            int seen = 0;
            for (float heading = 0; heading < 360; heading += 15)
            {
                game.Face(heading);
                game.Wait(0.1f);
                if (!drawn.Object.IsActive || !drawn.Enabled || !IsInPicture(drawn.Bounds.Center)
                    || Camera.Main!.ScreenArea(drawn.Bounds) is not { } area)
                    continue;

                seen++;
                var over = panels.FirstOrDefault(panel => panel.ScreenArea.Overlaps(area));
                game.Expect(over is null, $"{what} clear of the panels facing {heading}°, not under {over?.Object.Name}");
            }

            game.Expect(seen > 0, $"{what} in the picture");
        }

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

        /// <summary>
        /// Fails, in a wide, a narrow or the usual window, unless every control of this screen that a key works shows that key,
        /// and no key badge or caption lies over another control, badge or text.
        /// </summary>
        public void ExpectKeysShownClear(string screen) => game.AtEveryWindowSize(_ =>
        {
            var root = UiSearch.Find(screen)!.Value.Object;
            var keyed = root.FindAllInChildren<InputCaller>()
                .Where(control => control.Object.Find<Hotkey>() is not null || control.Object.Find<StickKeys>() is not null);
            foreach (var control in keyed)
                game.Expect(Marks(control.Object).Any(mark => mark.Object.Name == KeyBadgeName), $"{control.Object} to show its key");

            var marks = Marks(root);
            var pads = root.FindAllInChildren<InputCaller>().Where(control => control is InputButton or InputStick);
            var others = Stage.FindAll<Button>().Select(button => button.Rect)
                .Concat(pads.Select(control => control.Rect))
                .Concat(UiSearch.Labels.Select(label => label.Rect))
                .Concat(marks).ToList();
            foreach (var mark in marks)
            {
                var under = others.Find(other => !other.Transform.IsWithin(mark.Transform) && !mark.Transform.IsWithin(other.Transform)
                    && other.ScreenArea.Overlaps(mark.ScreenArea));
                game.Expect(under is null, $"{mark.Object} to leave {under?.Object} free");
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

    /// <summary>The key badges and captions drawn on this object or inside it.</summary>
    static List<UiRect> Marks(SceneObject owner) =>
        owner.FindAllInChildren<UiRect>().Where(rect => rect.Object.Name is KeyBadgeName or "Caption").ToList();
}
