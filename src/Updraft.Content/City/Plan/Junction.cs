namespace Updraft.Content.City.Plan;

/// <summary>Where streets meet or bend. <paramref name="Arms"/> are the directions in which streets leave it.</summary>
public sealed record Junction(Vector2 Center, IReadOnlyList<Vector2> Arms)
{
    public Vector3 Position => Center.AtHeight(Levels.Street);
    public bool HasSignals => Arms.Count > 2;

    /// <summary>
    /// No two lanes that move in the same phase cross: a crossroads has two phases and no left turns,
    /// and each arm of a T-junction has a phase to itself.
    /// </summary>
    public IEnumerable<Approach> Approaches =>
        Arms.Select((arm, index) => new Approach(Center, arm, IsCrossroads ? index % 2 : index));

    bool IsCrossroads => Arms.Count == 4;

    /// <summary>The ways out for a car that arrives in the given direction, straight on first.</summary>
    public IEnumerable<Vector2> Exits(Vector2 travel)
    {
        Vector2[] allowed = IsCrossroads ? [travel, travel.Right()] : [travel, travel.Right(), -travel.Right()];
        return allowed.Where(Arms.Contains);
    }
}
