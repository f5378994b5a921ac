namespace Updraft.Game.World.Behaviours;

/// <summary>A question that a graph asks about whoever follows it. It is shared by all of them, so it keeps no state.</summary>
public interface IDecision<in TRunner>
{
    bool GetDecision(TRunner runner);
}
