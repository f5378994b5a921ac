using Updraft.Game.Core.Container;

namespace Updraft.Game.Core.Dialing;

/// <summary>A manager that the dialer can reach by the id of one of its bodies. Each capability extends this.</summary>
public interface IDialableManager : IBean, ICheckID;
