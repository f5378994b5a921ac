namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that react to triggers.</summary>
public interface ITriggerEnterManager : IDialableManager
{
    void TriggerEnter();
}
