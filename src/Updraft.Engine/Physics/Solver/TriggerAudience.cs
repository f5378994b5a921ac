namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Who can hear a trigger report in the present step: the objects with a running trigger callback, and the fixtures whose
/// reports reach one of them, through the collider's object or its body's.
/// </summary>
sealed class TriggerAudience
{
    readonly HashSet<SceneObject> objects = [];
    readonly HashSet<Fixture> gathered = [];

    public List<Fixture> Fixtures { get; } = [];

    public void Gather()
    {
        objects.Clear();
        gathered.Clear();
        Fixtures.Clear();
        foreach (var listener in TriggerListeners.All)
        {
            if (objects.Add(listener.Object))
                GatherFixturesOf(listener.Object);
        }
    }

    public bool Hears(Fixture fixture) =>
        objects.Contains(fixture.Collider.Object) || (fixture.Carrier.Body is { } body && objects.Contains(body.Object));

    void GatherFixturesOf(SceneObject listening)
    {
        foreach (var component in listening.Components)
        {
            if (component is Collider { Fixture: { } fixture })
                Gather(fixture);
            else if (component is Body { CurrentCarrier: { } carrier })
            {
                foreach (var carried in carrier.Fixtures)
                    Gather(carried);
            }
        }
    }

    void Gather(Fixture fixture)
    {
        // A fixture has shapes from its first refit until it is removed, and only then can it be found.
        if (fixture.Shapes.Count > 0 && gathered.Add(fixture))
            Fixtures.Add(fixture);
    }
}
