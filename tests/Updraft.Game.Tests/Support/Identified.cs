using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Tests.Support;

/// <summary>Gives a test's object a runtime id.</summary>
public sealed class Identified(int id) : Component, IWithID
{
    public int ID => id;
}
