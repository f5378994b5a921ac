namespace Updraft.Engine.Graphics;

/// <summary>A corner of an unlit triangle. Its colour is not premultiplied.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, PackedColor Color);
