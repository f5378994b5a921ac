using Updraft.Game.Core.Container;

namespace Updraft.Game.World.Fractions;

/// <summary>Knows who is whose enemy.</summary>
public interface IFractionManager : IBean
{
    Relation GetRelation(FractionType firstFraction, FractionType secondFraction);

    /// <summary>Moves a side's opinion of the player for good; at -1 it is hostile, and at 1 friendly.</summary>
    void ChangePlayerRelation(FractionType fraction, float value);
}
