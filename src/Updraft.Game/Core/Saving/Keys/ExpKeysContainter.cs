namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the player's experience.</summary>
public static class ExpKeysContainter
{
    public const string PlayerExperienceKey = "PlayerExperience";
}
