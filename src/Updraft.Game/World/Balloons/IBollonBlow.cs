namespace Updraft.Game.World.Balloons;

/// <summary>Is told when a balloon has finished bursting.</summary>
public interface IBollonBlow
{
    void OnBlow(Ballon ballon);
}
