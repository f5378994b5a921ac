using Updraft.Engine.Hosting;
using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>
/// Keeps a frame round the step's control, and the step's words diagonally beside the frame's place for them, towards the middle
/// of the screen, with an arrow from the words' nearest corner to that place. Each kind of pointer has its own place, chosen so
/// that the words keep off the person on foot. All are centred children of the view.
/// </summary>
[Singleton]
public sealed class TutorialView : UiComponent, ITutorialView
{
    /// <summary>The screen for which the sizes of the words, the arrow and the places are given.</summary>
    public static readonly Vector2 StandartResolution = new(1920, 1080);

    /// <summary>Below this length a way has no direction.</summary>
    const float Shortest = 1e-5f;

    /// <summary>The room between a frame and the arrow drawn in to it, in units of the standard screen.</summary>
    const float ArrowGap = 12;

    [Inject] readonly ITutorialManager tutorialManager = null!;

    Pointer? currentPointer;
    UiRect? target;
    Vector2 pointerOffset;
    Action? tapToContinueCallback;

    public required IReadOnlyDictionary<TutorialPointerType, Pointer> Pointers { get; init; }
    public required UiRect DescriptionPanel { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>Points up when it is not turned.</summary>
    public required UiRect DescriptionArrow { get; init; }

    public required SceneObject GameTutorialSkipButton { get; init; }
    public required SceneObject TapToContinueButton { get; init; }

    public void Open() => Object.SetActive(true);

    public void Close()
    {
        GameTutorialSkipButton.SetActive(false);
        Object.SetActive(false);
    }

    /// <summary>
    /// A lesson that waits for a press takes it only while its words show. The overlay stays open over a pop-up that has
    /// taken the focus, such as the pause menu, once the lesson has been left long enough to offer its way out, and the sheet
    /// would then lie over that pop-up's buttons and take their keys.
    /// </summary>
    public void ToggleDescription(bool status)
    {
        DescriptionPanel.Object.SetActive(status);
        DescriptionArrow.Object.SetActive(status);
        TapToContinueButton.SetActive(status && tapToContinueCallback is not null);
    }

    public void TogglePointer(bool status) => currentPointer?.PointerPanel.Object.SetActive(status);

    public void SetPointerArea(UiRect target, TutorialPointerType pointerType, Vector2 pointerOffset)
    {
        TogglePointer(false);
        currentPointer = Pointers.GetValueOrDefault(pointerType)
            ?? throw new KeyNotFoundException($"Not found tutorial pointer for type '{pointerType}'.");
        (this.target, this.pointerOffset) = (target, pointerOffset);
        TogglePointer(true);
    }

    public void SetAreaDescription(string description)
    {
        DescriptionText.Text = description;
        Rect.LayOutNow();
        Arrange();
    }

    public void ToggleGameTutorialSkipButton(bool status) => GameTutorialSkipButton.SetActive(status);

    public void ActivateTapToContinue(Action callback)
    {
        TapToContinueClicked();
        tapToContinueCallback = callback;
        TapToContinueButton.SetActive(true);
    }

    public void CancelTapToContinue()
    {
        tapToContinueCallback = null;
        TapToContinueButton.SetActive(false);
    }

    public void TapToContinueClicked()
    {
        var callback = tapToContinueCallback;
        CancelTapToContinue();
        callback?.Invoke();
    }

    public void GameTutorialSkipClick() => tutorialManager.SkipGameTutorial();

    // Every frame, for controls move when their layout changes and when the window does.
    protected override void OnLateFrame() => Arrange();

    void Arrange()
    {
        if (currentPointer is not { PointerPanel: var frame, PlaceForDescription: var place } || !target.IsAlive())
            return;

        frame.Offset = Rect.ScreenToLocal(target.ScreenCentre);
        frame.Size = target.Extent + pointerOffset;
        frame.LayOutNow();

        var screen = Application.ScreenSize;
        var (panel, arrow, way) = Beside(place.ScreenCentre, place.Extent, DescriptionPanel.Extent, DescriptionArrow.Extent, screen);
        (arrow, way) = NextTo(frame.ScreenCentre, frame.Extent, arrow, DescriptionArrow.Extent, screen, way);
        DescriptionPanel.Offset = Rect.ScreenToLocal(panel);
        DescriptionArrow.Offset = Rect.ScreenToLocal(arrow);
        DescriptionArrow.Transform.LocalRotation = way == Vector2.Zero
            ? Quaternion.Identity
            : Rotations.Around(Vector3.UnitZ, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
    }

    /// <summary>
    /// Where the words and the arrow stand, in screen pixels, beside a place for the words; and the way from the arrow to the
    /// place. The words go up from a place in the lower half and down from one in the upper, right from one in the left half
    /// and left from one in the right, so that they land diagonally beside it; the arrow sits at their corner nearest the place.
    /// Sizes are those of the standard screen, scaled to this one on each axis.
    /// </summary>
    internal static (Vector2 Panel, Vector2 Arrow, Vector2 Way) Beside(
        Vector2 place, Vector2 placeSize, Vector2 panelSize, Vector2 arrowSize, Vector2 screen)
    {
        var scale = screen / StandartResolution;
        var side = new Vector2(place.X > screen.X / 2 ? -1 : 1, place.Y > screen.Y / 2 ? -1 : 1);
        var panel = place + side * (panelSize + placeSize) / 2 * scale;
        var arrow = panel - side * (panelSize + arrowSize) / 2 * scale;
        var way = place - arrow;
        return (panel, arrow, way.Length() < Shortest ? Vector2.Zero : way.Normalized());
    }

    /// <summary>
    /// The arrow drawn in to stand just outside the frame, on the line from the frame's centre through where the words put it,
    /// when that lies further off: a place kept wide to keep the words off the person leaves their corner far from the control,
    /// and an arrow reads as pointing at what it stands next to. Sizes as in <see cref="Beside"/>.
    /// </summary>
    internal static (Vector2 Arrow, Vector2 Way) NextTo(
        Vector2 frame, Vector2 frameSize, Vector2 arrow, Vector2 arrowSize, Vector2 screen, Vector2 way)
    {
        var scale = screen / StandartResolution;
        var outwards = arrow - frame;
        if (outwards.Length() < Shortest)
            return (arrow, way);

        outwards = outwards.Normalized();
        var clear = Leaving(frameSize * scale / 2, outwards) + Leaving(arrowSize * scale / 2, outwards) + ArrowGap * scale.Y;
        var near = frame + outwards * clear;
        return Vector2.Distance(near, frame) < Vector2.Distance(arrow, frame) ? (near, -outwards) : (arrow, way);
    }

    /// <summary>How far from a box's centre a line going one way leaves the box.</summary>
    static float Leaving(Vector2 halfSize, Vector2 way) =>
        MathF.Min(halfSize.X / MathF.Abs(way.X), halfSize.Y / MathF.Abs(way.Y));

    /// <summary>One kind of pointer: the frame that it keeps round a control, and the place beside which its words stand.</summary>
    /// <param name="PlaceForDescription">A child of the frame, so it moves and grows with it.</param>
    public sealed record Pointer(UiRect PointerPanel, UiRect PlaceForDescription);
}
