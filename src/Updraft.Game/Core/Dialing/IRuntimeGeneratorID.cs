using Updraft.Game.Core.Container;

namespace Updraft.Game.Core.Dialing;

/// <summary>The one source of ids for everything in the world that can be addressed by number.</summary>
public interface IRuntimeGeneratorID : IGeneratorID, IBean;
