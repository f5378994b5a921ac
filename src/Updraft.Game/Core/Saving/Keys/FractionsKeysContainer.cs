namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the fractions' attitudes to the player; the suffix follows a fraction's name.</summary>
public static class FractionsKeysContainer
{
    public const string ChangedPlayerRelationSuffix = "ChangedPlayerRelation";
}
