namespace Updraft.Game.Core.Container;

/// <summary>A prototype bean that wants to know just before its object goes back to the container's pool.</summary>
public interface IPreReturned : IBean
{
    void PreReturned();
}
