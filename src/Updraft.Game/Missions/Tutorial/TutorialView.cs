using Updraft.Engine.UI;
using Area = Updraft.Engine.Mathematics.Rect;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>
/// Keeps a frame round the step's control, and the step's words diagonally beside it, towards the middle of the screen but off
/// the person there, with an arrow in between. All three are centred children of the view.
/// </summary>
[Singleton]
public sealed class TutorialView : UiComponent, ITutorialView
{
    [Inject] readonly ITutorialManager tutorialManager = null!;

    /// <summary>
    /// Where the person on foot stands in the picture, in fractions of the view from its middle: a little left of the crosshair,
    /// from just above it to the bottom edge.
    /// </summary>
    static readonly Area PersonArea = new(new Vector2(-0.13f, -0.5f), new Vector2(0.02f, 0.06f));

    const float PersonMargin = 12;

    UiRect? currentPointer;
    UiRect? target;
    Vector2 pointerOffset;
    Action? tapToContinueCallback;

    public required IReadOnlyDictionary<TutorialPointerType, UiRect> Pointers { get; init; }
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

    public void ToggleDescription(bool status)
    {
        DescriptionPanel.Object.SetActive(status);
        DescriptionArrow.Object.SetActive(status);
    }

    public void TogglePointer(bool status) => currentPointer?.Object.SetActive(status);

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
        if (currentPointer is null || !target.IsAlive())
            return;

        var place = Rect.ScreenToLocal(target.ScreenCentre);
        currentPointer.Offset = place;
        currentPointer.Size = target.Extent + pointerOffset;

        var (inwards, arrow, panel) =
            Beside(place, currentPointer.Size, DescriptionArrow.Extent, DescriptionPanel.Extent, Rect.Extent);
        DescriptionArrow.Offset = arrow;
        DescriptionArrow.Transform.LocalRotation = Rotations.FromTo(Vector3.Up, new Vector3(-inwards, 0));
        DescriptionPanel.Offset = panel;
    }

    /// <summary>
    /// The arrow's place at the frame's inner corner, the way it points, and the words' place beyond it, all from the middle of a
    /// view of this size.
    /// </summary>
    internal static (Vector2 Inwards, Vector2 Arrow, Vector2 Panel) Beside(
        Vector2 place, Vector2 frame, Vector2 arrow, Vector2 panel, Vector2 view)
    {
        var inwards = new Vector2(place.X > 0 ? -1 : 1, place.Y > 0 ? -1 : 1);
        var arrowAt = place + inwards * (frame + arrow) / 2;
        var panelAt = arrowAt + inwards * (arrow / 4 + panel / 2);
        return (inwards, arrowAt, ClearOfPerson(panelAt, panel, place.X, view));
    }

    /// <summary>
    /// Slides the words sideways off the person the camera follows, to the side of the control they describe, and no further than
    /// the edge of the screen; the way inwards from a corner otherwise runs across the person's legs or chest.
    /// </summary>
    static Vector2 ClearOfPerson(Vector2 centre, Vector2 size, float side, Vector2 view)
    {
        var person = new Area(PersonArea.Min * view, PersonArea.Max * view).Grown(PersonMargin);
        if (!Area.Around(centre, size).Overlaps(person))
            return centre;

        float edge = MathF.Max(view.X - size.X, 0) / 2;
        float x = side < person.Center.X ? person.Min.X - size.X / 2 : person.Max.X + size.X / 2;
        return new Vector2(Scalar.Clamp(x, -edge, edge), centre.Y);
    }
}
