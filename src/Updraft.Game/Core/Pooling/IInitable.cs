namespace Updraft.Game.Core.Pooling;

/// <summary>A component on the root of a pooled object that prepares for each use and clears up after it.</summary>
public interface IInitable
{
    /// <summary>Called after the object has been taken and activated.</summary>
    void Init();

    /// <summary>Called after the object has been deactivated on its return.</summary>
    void DeInit();
}
