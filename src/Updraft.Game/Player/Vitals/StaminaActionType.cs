namespace Updraft.Game.Player.Vitals;

/// <summary>The efforts that cost stamina.</summary>
public enum StaminaActionType
{
    Sprint = 0,
    Jump = 10,
    Swimming = 20,
    FastSwimming = 30,
    Kick = 40,
}
