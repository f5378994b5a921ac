namespace Updraft.Game.Core.Saving;

/// <summary>Names the save's entries in the preference store.</summary>
public interface ISerializationKeyBuilder : IBean
{
    string BuildKey(string incKey);

    /// <summary>The key under which the list of all other keys is kept.</summary>
    string GetSerializationPostfix();
}
