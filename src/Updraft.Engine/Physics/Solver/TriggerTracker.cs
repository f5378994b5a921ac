namespace Updraft.Engine.Physics.Solver;

/// <summary>Looks into every trigger after each step, and reports what has entered, stayed and left since the last.</summary>
sealed class TriggerTracker(OverlapFinder overlaps, MeetingRules rules, ReportQueue reports)
{
    readonly List<Fixture> triggers = [];
    Visits current = new();
    Visits previous = new();

    public void Add(Fixture trigger) => triggers.Add(trigger);

    public void Remove(Fixture fixture) => triggers.Remove(fixture);

    public void EndStep()
    {
        (current, previous) = (previous, current);
        current.Clear();
        foreach (var trigger in triggers)
        {
            foreach (var other in overlaps.FindVisitors(trigger, rules))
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
