namespace Updraft.Game.Core.Dialing;

/// <summary>Carried by the root object of every body that has a runtime id.</summary>
public interface IWithID
{
    int ID { get; }
}
