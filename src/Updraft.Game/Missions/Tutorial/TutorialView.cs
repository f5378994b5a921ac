using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>
/// Keeps a frame round the step's control, and the step's words diagonally beside it, towards the middle of the screen, with an
/// arrow in between. All three are centred children of the view.
/// </summary>
[Singleton]
public sealed class TutorialView : UiComponent, ITutorialView
{
    [Inject] readonly ITutorialManager tutorialManager = null!;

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

        var inwards = new Vector2(place.X > 0 ? -1 : 1, place.Y > 0 ? -1 : 1);
        var corner = place + inwards * currentPointer.Size / 2;
        DescriptionArrow.Offset = corner + inwards * DescriptionArrow.Extent / 2;
        DescriptionArrow.Transform.LocalRotation = Rotations.FromTo(Vector3.Up, new Vector3(-inwards, 0));
        DescriptionPanel.Offset = DescriptionArrow.Offset + inwards * (DescriptionArrow.Extent / 4 + DescriptionPanel.Extent / 2);
    }
}
