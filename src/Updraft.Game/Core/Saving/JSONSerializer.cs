using System.Text.Json.Nodes;

namespace Updraft.Game.Core.Saving;

/// <summary>Joins the two halves of the saved-game format, and picks the kind of a text from its tag.</summary>
[Singleton]
public sealed class JSONSerializer : Component, IJSONSerializer
{
    public string Serialize(object? obj) => TaggedJsonWriter.Write(obj);

    public object? Deserialize(string str)
    {
        var json = TaggedJsonReader.Parse(str);
        return SavedKinds.ByTag(TaggedJsonReader.TagOf(json)) is { } kind ? TaggedJsonReader.Read(json, kind.Type) : null;
    }

    public T? Deserialize<T>(string str) => TaggedJsonReader.Read(TaggedJsonReader.Parse(str), typeof(T)) is T value ? value : default;
}
