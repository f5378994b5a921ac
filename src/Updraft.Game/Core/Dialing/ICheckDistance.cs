namespace Updraft.Game.Core.Dialing;

/// <summary>A manager that can measure how far away one of its bodies is.</summary>
public interface ICheckDistance
{
    /// <summary>False, with the largest float, for a body it does not manage.</summary>
    bool GetDistance(int id, Vector3 position, out float distance);
}
