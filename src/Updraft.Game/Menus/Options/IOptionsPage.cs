namespace Updraft.Game.Menus.Options;

/// <summary>A group of the options' widgets. Each writes its setting to the service that owns it as soon as it changes.</summary>
public interface IOptionsPage
{
    /// <summary>Sets the widgets to the present settings.</summary>
    void Read();
}
