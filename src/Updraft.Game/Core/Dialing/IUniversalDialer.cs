using Updraft.Game.Core.Container;

namespace Updraft.Game.Core.Dialing;

/// <summary>Finds who is in charge of a body, so that damage sources need only its id.</summary>
public interface IUniversalDialer : IBean
{
    /// <summary>The first manager with that capability that owns the id, or else a receiver that ignores every call.</summary>
    T Dial<T>(int checkId) where T : class, IDialableManager;
}
