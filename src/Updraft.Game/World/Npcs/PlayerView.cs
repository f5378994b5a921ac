using Updraft.Engine.Graphics;

namespace Updraft.Game.World.Npcs;

/// <summary>Tells where people can come and go without the player seeing it.</summary>
static class PlayerView
{
    /// <summary>The share of the screen beyond each edge in which part of somebody might still be seen.</summary>
    const float Margin = 0.15f;

    public static bool MayShow(Vector3 feet) => Camera.Main?.WorldToViewport(feet) is { Z: > 0, X: > -Margin and < 1 + Margin };
}
