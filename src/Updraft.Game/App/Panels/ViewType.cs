namespace Updraft.Game.App.Panels;

/// <summary>The layer that a view lives in.</summary>
public enum ViewType
{
    /// <summary>A full screen or a control panel; one is open at a time.</summary>
    Content = 0,

    /// <summary>The menu's toolbar or the HUD; one is open at a time, beside the content.</summary>
    Toolbar = 1,

    /// <summary>Stacked above both, the newest on top.</summary>
    PopUp = 2,
}
