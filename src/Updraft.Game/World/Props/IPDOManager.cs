using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Props;

/// <summary>Keeps the street furniture, which stands fixed until something knocks it loose.</summary>
public interface IPDOManager : IBean, ICheckID;
