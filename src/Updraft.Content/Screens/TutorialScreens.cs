using Updraft.Content.Platform;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Hud;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Map;
using Updraft.Engine.Animation;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Missions.Tutorial;

namespace Updraft.Content.Screens;

/// <summary>The overlay that shows the tutorial's steps, and the panel that ends it.</summary>
public static class TutorialScreens
{
    const float DescriptionWidth = 640;
    const float ArrowSize = 72;
    const float RippleSeconds = 1.2f;

    static readonly Dictionary<TutorialPointerType, Color> PointerColors = new()
    {
        [TutorialPointerType.Default] = Theme.Gold,
        [TutorialPointerType.ForMove] = Theme.Gold.Lighter(0.2f),
        [TutorialPointerType.ForFight] = Theme.Bad,
        [TutorialPointerType.ForShoot] = Theme.Accent,
        [TutorialPointerType.ForDriving] = Theme.Good,
    };

    /// <summary>
    /// Where each kind of pointer keeps the place for its words, as a span of its frame and what is added to it, in units of the
    /// standard screen. The words stand diagonally beside the place, towards the middle, so each kind is for controls in one part
    /// of the screen, and its place keeps the words off the person there:
    /// </summary>
    public static readonly Dictionary<TutorialPointerType, DescriptionPlace> Places = new()
    {
        // controls at the top left: a place so wide that the words start right of the person.
        [TutorialPointerType.Default] = new(Anchor.BottomLeft, Anchor.TopRight, new Vector2(1360, 0), Vector2.Zero),

        // controls at the bottom left: a line near the frame's left edge, so the words end left of the person,
        // and an arrow higher than the frame, so the arrow stands above it.
        [TutorialPointerType.ForMove] = new(Anchor.BottomLeft, Anchor.TopLeft, new Vector2(0, ArrowSize * 1.2f), new Vector2(60, 0)),

        // controls at the bottom right: a place so tall that the words rise above the person's head.
        [TutorialPointerType.ForFight] = new(Anchor.BottomLeft, Anchor.TopRight, new Vector2(0, 900), Vector2.Zero),
        [TutorialPointerType.ForShoot] = new(Anchor.BottomLeft, Anchor.TopRight, new Vector2(0, 900), Vector2.Zero),

        // prompts in the middle, below the person, and the weapon selector, over which the person does not show: the frame, grown
        // by an arrow, which so stands beside the frame and not on it.
        [TutorialPointerType.ForDriving] = new(Anchor.BottomLeft, Anchor.TopRight, new Vector2(ArrowSize * 1.2f), Vector2.Zero),
    };

    /// <summary>A copy of the frame that spreads outwards and fades.</summary>
    static readonly AnimationClip Ripple = new("Ripple", RippleSeconds)
    {
        Loops = true,
        Tracks =
        [
            AnimatedProperty.Of<UiRect>(rect => rect.Size.X, (rect, to) => rect.Size = new Vector2(to)).Through((0, 0), (RippleSeconds, 56)),
            AnimatedProperty.Of<UiGroup>(group => group.Opacity, (group, to) => group.Opacity = to).Through((0, 1), (RippleSeconds, 0)),
        ],
    };

    static readonly AnimatorController Rippling = new("Rippling") { Layers = [new AnimatorLayer { States = [new("Ripple", Ripple)] }] };

    public static void AddOverlay(UiComponent canvas)
    {
        var root = canvas.Screen("Tutorial");
        // Any press but one on the HUD's top row goes on to the next lesson: the pause button there still answers to its key.
        var tap = root.SilentPressable("TapToContinue", Shapes.Rounded, Color.Clear, null)
            .Stretched(new Insets(0, 0, 0, HudScreen.TopRowHeight)).Hidden();
        tap.Highlight = null;

        var pointers = PointerColors.ToDictionary(pointer => pointer.Key, pointer => Frame(root, pointer.Value, Places[pointer.Key]));
        // The words stand where the city is, often over the flag that they tell him to follow: the HUD's pointers step out
        // from under them as they do from under the HUD's own panels.
        var place = root.Column().Named("Lesson").Wide(DescriptionWidth).With(new UiGroup { BlocksPointer = false })
            .With(new PointerCover());
        var panel = place.Panel(padding: 32, shape: Shapes.PopUp);
        panel.Picture(Shapes.PanelOutline, Theme.Gold).Stretched();
        var text = panel.Paragraph().Named("LessonText").Lettered(32);
        var arrow = root.Icon(MapBadges.Dart(Theme.Gold), ArrowSize);
        var skip = root.SecondaryButton("Tutorial/Skip", icon: Icons.Skip).Tall(60).WithKey(KeyMap.SkipTutorial)
            .At(Anchor.TopRight, Theme.Margin, 144).Hidden().With(new PointerCover());
        skip.Caption!.Lettered(Theme.NoteSize);

        var view = root.Object.Add(new TutorialView
        {
            Pointers = pointers,
            DescriptionPanel = place.Rect,
            DescriptionText = text,
            DescriptionArrow = arrow.Rect,
            GameTutorialSkipButton = skip.Object,
            TapToContinueButton = tap.WithKey(KeyMap.Confirm, showsBadge: false).Object,
        });
        tap.Clicked += view.TapToContinueClicked;
        skip.Clicked += view.GameTutorialSkipClick;
    }

    /// <param name="hud">The quest's reward window hides it, and with it this panel, which so waits its turn.</param>
    /// <returns>The panel and its button, both hidden.</returns>
    public static (SceneObject Panel, SceneObject Button) AddCompletePanel(SceneWiring wiring, UiRect hud)
    {
        var (root, panel) = hud.Modal("TutorialComplete");
        var keeper = wiring.Service(new TutorialCompletePanelMan { TutCompletePanel = root.Object, ModeType = GameModeType.GlobalGame });
        panel.Emblem(Icons.Balloon, Theme.Gold);
        panel.Title("Tutorial/Complete").Centred();
        panel.Paragraph("Tutorial/CompleteNote").Tinted(Theme.MutedText).Centred();
        var button = panel.Box().Tall(Theme.ControlHeight).PrimaryButton("Tutorial/ToTheCity", keeper.CompleteTut, Icons.Play)
            .Stretched().WithKey(KeyMap.Confirm).Hidden();
        return (root.Object, button.Object);
    }

    static TutorialView.Pointer Frame(UiRect root, Color color, DescriptionPlace place)
    {
        var frame = root.Picture(Shapes.Frame, color).Named("LessonFrame").Hidden();
        frame.Picture(Shapes.Frame, color).Stretched().With(new UiGroup())
            .With(new Animator { Controller = Rippling, UsesUnscaledTime = true });
        var area = frame.Box("PlaceForDescription").Between(place.AnchorMin, place.AnchorMax);
        (area.Rect.Size, area.Rect.Offset) = (place.Size, place.Offset);
        return new TutorialView.Pointer(frame.Rect, area);
    }

    /// <summary>A place for a pointer's words: the span of its frame between two fractional corners, grown and moved.</summary>
    public sealed record DescriptionPlace(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Size, Vector2 Offset)
    {
        /// <summary>The place round a frame, in the frame's units.</summary>
        public Rect Round(Rect frame)
        {
            var span = new Rect(frame.Min + AnchorMin * frame.Size, frame.Min + AnchorMax * frame.Size);
            return Rect.Around(span.Center + Offset, span.Size + Size);
        }
    }
}
