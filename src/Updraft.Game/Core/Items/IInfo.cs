namespace Updraft.Game.Core.Items;

/// <summary>An authored record that is looked up by its id.</summary>
public interface IInfo
{
    /// <summary>The record's id, unique across all databases.</summary>
    string GetName();
}
