namespace Updraft.Game.Core.Saving;

/// <summary>
/// The JSON codec of saves and web requests, safe on any thread. Reading throws on text that is not JSON, and gives no
/// value for JSON of the wrong shape.
/// </summary>
public interface IJSONSerializer : IBean
{
    /// <summary>Compact text that carries the tag of the value's kind.</summary>
    string Serialize(object? obj);

    /// <summary>Reads a text as the kind that its tag names.</summary>
    object? Deserialize(string str);

    T? Deserialize<T>(string str);
}
