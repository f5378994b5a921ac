namespace Updraft.Game.Menus.Options;

/// <summary>Shows one of a few choices at a time, with buttons to its neighbours and a dot for each.</summary>
public sealed class PanelSelector<T> : Component
{
    int currentPanelNumber;

    /// <summary>Raised when the player steps to a choice.</summary>
    public event Action<T>? Chosen;

    public required IReadOnlyList<(T Choice, SceneObject Panel, SceneObject LitDot)> Panels { get; init; }
    public required SceneObject PreviousButton { get; init; }
    public required SceneObject NextButton { get; init; }

    /// <summary>Stays where it is if no panel has that choice.</summary>
    public void Show(T choice)
    {
        var index = Panels.Select(panel => panel.Choice).ToList().IndexOf(choice);
        ShowPanel(index < 0 ? currentPanelNumber : index);
    }

    public void Step(int step)
    {
        ShowPanel(currentPanelNumber + step);
        Chosen?.Invoke(Panels[currentPanelNumber].Choice);
    }

    void ShowPanel(int index)
    {
        currentPanelNumber = Math.Clamp(index, 0, Panels.Count - 1);
        foreach (var (place, (_, panel, litDot)) in Panels.Index())
        {
            panel.SetActive(place == currentPanelNumber);
            litDot.SetActive(place == currentPanelNumber);
        }

        PreviousButton.SetActive(currentPanelNumber > 0);
        NextButton.SetActive(currentPanelNumber < Panels.Count - 1);
    }
}
