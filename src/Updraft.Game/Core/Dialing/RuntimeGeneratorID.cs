using Updraft.Game.Core.Container;

namespace Updraft.Game.Core.Dialing;

/// <summary>Counts ids up from 1 for the whole run. Running out fails one call, and then the count starts again at 0.</summary>
[Singleton]
public sealed class RuntimeGeneratorID : Component, IRuntimeGeneratorID
{
    const int Exhausted = int.MaxValue - 1;

    /// <summary>The id handed out last.</summary>
    internal int Id { get; set; }

    public int GetUniqueID()
    {
        Id = Id == Exhausted ? 0 : Id + 1;
        return Id < Exhausted ? Id : throw new InvalidOperationException("ATTENTION! Read max id value!");
    }
}
