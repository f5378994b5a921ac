namespace Updraft.Game.Core.Dialing;

/// <summary>Something that manages bodies and knows which.</summary>
public interface ICheckID
{
    bool IsContainsID(int id);
}
