using Updraft.Engine.Physics;

namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that react to being run into.</summary>
public interface ICollisionEnterManager : IDialableManager
{
    /// <summary>
    /// The body <paramref name="ownerID"/> began to touch <paramref name="otherID"/>; told once per pair and physics step.
    /// </summary>
    void CollisionEnter(int ownerID, int otherID, Contact collision);
}
