namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Looks into every trigger after each step, and reports what has entered, stayed and left since the last. A pair that nobody
/// on either side would hear is left out; most triggers wait for the player alone, so they are tried against those who listen
/// and not against everything round them.
/// </summary>
sealed class TriggerTracker(OverlapFinder overlaps, MeetingRules rules, ReportQueue reports)
{
    readonly List<Fixture> triggers = [];
    readonly TriggerAudience audience = new();
    Visits current = new();
    Visits previous = new();

    public void Add(Fixture trigger) => triggers.Add(trigger);

    public void Remove(Fixture fixture) => triggers.Remove(fixture);

    public void EndStep()
    {
        (current, previous) = (previous, current);
        current.Clear();
        audience.Gather();
        foreach (var trigger in triggers)
        {
            foreach (var other in FindVisitors(trigger))
                current.Add(trigger, other);
        }

        // Leaving comes first, so that walking from one trigger straight into the next ends up inside.
        foreach (var (trigger, other) in previous.InOrder)
        {
            if (!current.Contains(trigger, other))
                reports.AddTrigger(ReportKind.TriggerExit, trigger, other);
        }

        foreach (var (trigger, other) in current.InOrder)
        {
            if (!previous.Contains(trigger, other))
                reports.AddTrigger(ReportKind.TriggerEnter, trigger, other);
            reports.AddTrigger(ReportKind.TriggerStay, trigger, other);
        }
    }

    List<Fixture> FindVisitors(Fixture trigger) => audience.Hears(trigger)
        ? overlaps.FindVisitors(trigger, rules)
        : overlaps.FindVisitorsAmong(trigger, rules, audience.Fixtures);

    /// <summary>The overlapping pairs of one step. Two triggers that find each other are one pair.</summary>
    sealed class Visits
    {
        readonly HashSet<long> keys = [];

        public List<(Fixture Trigger, Fixture Other)> InOrder { get; } = [];

        public bool Contains(Fixture trigger, Fixture other) => keys.Contains(Fixture.PairKey(trigger, other));

        public void Add(Fixture trigger, Fixture other)
        {
            if (keys.Add(Fixture.PairKey(trigger, other)))
                InOrder.Add((trigger, other));
        }

        public void Clear()
        {
            keys.Clear();
            InOrder.Clear();
        }
    }
}
