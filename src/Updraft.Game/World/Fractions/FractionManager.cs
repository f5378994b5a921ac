using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.World.Fractions;

/// <summary>The sides' opinions of each other are fixed. That of the player is an authored start plus a saved change.</summary>
[Singleton]
public sealed class FractionManager : Component, IFractionManager, IPostResolved
{
    const float HostileAt = -1, FriendlyAt = 1;

    [Inject] readonly IPreferenceManager preferenceManager = null!;

    readonly Dictionary<FractionType, float> changedPlayerRelations = [];

    /// <summary>A side that is not listed is neutral to the player for ever.</summary>
    public required IReadOnlyDictionary<FractionType, float> StartPlayerRelations { get; init; }

    /// <summary>A pair that is not listed is neutral, and so is a side to itself.</summary>
    public required NPCRelation[] NpcRelations { get; init; }

    public void PostResolved()
    {
        foreach (var fraction in Enum.GetValues<FractionType>())
            changedPlayerRelations[fraction] = preferenceManager.LoadValue(KeyOf(fraction), 0f);
    }

    public Relation GetRelation(FractionType firstFraction, FractionType secondFraction)
    {
        if (firstFraction == FractionType.Player)
            return RelationToPlayer(secondFraction);
        if (secondFraction == FractionType.Player)
            return RelationToPlayer(firstFraction);

        foreach (var (one, other, relation) in NpcRelations)
        {
            if ((one, other) == (firstFraction, secondFraction) || (other, one) == (firstFraction, secondFraction))
                return relation;
        }

        return Relation.Neutral;
    }

    public void ChangePlayerRelation(FractionType fraction, float value) =>
        preferenceManager.SaveValue(KeyOf(fraction), changedPlayerRelations[fraction] += value);

    static string KeyOf(FractionType fraction) => fraction + FractionsKeysContainer.ChangedPlayerRelationSuffix;

    Relation RelationToPlayer(FractionType fraction)
    {
        if (!StartPlayerRelations.TryGetValue(fraction, out var start))
            return Relation.Neutral;

        return (start + changedPlayerRelations[fraction]) switch
        {
            <= HostileAt => Relation.Hostile,
            >= FriendlyAt => Relation.Friendly,
            _ => Relation.Neutral,
        };
    }
}

/// <summary>What two sides think of each other, both ways.</summary>
public readonly record struct NPCRelation(FractionType FirstFraction, FractionType SecondFraction, Relation Relation);
