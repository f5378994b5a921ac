namespace Updraft.Game.Player.Presenters;

/// <summary>The player's models: the animated one, and the one made of jointed bodies.</summary>
public enum PlayerModelType
{
    None = 0,
    Simple = 10,
    Ragdoll = 20,
}
