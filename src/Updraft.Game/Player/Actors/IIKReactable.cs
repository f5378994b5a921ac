namespace Updraft.Game.Player.Actors;

/// <summary>Takes part in the IK pass of the player's animator, once for each layer.</summary>
public interface IIKReactable
{
    void ProcessPlayerAnimatorIK(int layerIndex);
}
