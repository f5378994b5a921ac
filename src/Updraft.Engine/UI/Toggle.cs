namespace Updraft.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised on every change, whether the player or code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Shown only while it is off.</summary>
    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (!Set(ref field, value))
                return;

            ShowMarks();
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMarks();
    }

    void ShowMarks()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
