namespace Updraft.Engine.Navigation;

/// <summary>Who a navigation mesh is for. Each kind keeps its own distance from walls, so each has its own mesh.</summary>
public enum NavKind
{
    People,
    Cars,
}
