using Updraft.Engine.Graphics;

namespace Updraft.Game.Missions.Map;

/// <summary>The picture of a location, north up.</summary>
/// <param name="CenterPosition">The world position of its middle.</param>
/// <param name="Size">The metres that it spans along x and z.</param>
public sealed record MapTexture(Texture Texture, Vector3 CenterPosition, Vector2 Size)
{
    public Vector2 UvAt(Vector3 position) => (position - CenterPosition).OnPlan() / Size + new Vector2(0.5f);
}
