using Updraft.Dev.Driving;

namespace Updraft.Dev.Checks;

/// <summary>Proves one thing about the content, through the real loaders.</summary>
public interface IContentCheck
{
    /// <summary>Every fault, each with its place. The game is in the open world, and the check leaves it playable.</summary>
    IEnumerable<string> FindFaults(GameDriver game);
}
