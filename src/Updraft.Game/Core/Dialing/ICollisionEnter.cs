using Updraft.Engine.Physics;

namespace Updraft.Game.Core.Dialing;

/// <summary>Takes the raw contacts of a body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Contact collision);
}
