namespace Updraft.Game.Core.Saving;

/// <summary>Puts a fixed prefix before every saved key.</summary>
[Singleton]
public sealed class SerializationKeyBuilder : Component, ISerializationKeyBuilder
{
    public string Prefix { get; init; } = "";
    public string Postfix { get; init; } = "";

    public string BuildKey(string incKey) => Prefix + incKey;

    public string GetSerializationPostfix() => Postfix;
}
