namespace Updraft.Game.World.Behaviours;

/// <summary>Something done in every frame of a state. It is shared by all who follow the graph, so it keeps no state.</summary>
public interface IAction<in TRunner>
{
    void DoAction(TRunner runner);
}
