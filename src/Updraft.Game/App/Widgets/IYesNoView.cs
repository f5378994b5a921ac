namespace Updraft.Game.App.Widgets;

/// <summary>The shared pop-up that asks a question and closes with either answer.</summary>
public interface IYesNoView : IBean
{
    void OpenWithSpecificConfig(YesNoViewConfig viewConfig);

    /// <summary>Asks the question of a text key, with a highlighted "YES" and a plain "NO".</summary>
    void OpenWithStandardConfig(string message, Action? yesAction, Action? noAction = null);
}
