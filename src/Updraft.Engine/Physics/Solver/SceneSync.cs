namespace Updraft.Engine.Physics.Solver;

/// <summary>Who is writing transforms at the moment.</summary>
enum Writer
{
    Game,
    Solver,
    Interpolation,
}

/// <summary>Collects the game's changes to colliders and transforms, and works them in just before a query or a step.</summary>
sealed class SceneSync(Interpolation interpolation, Strides strides)
{
    readonly List<Fixture> staleFixtures = [];
    readonly List<Carrier> staleCarriers = [];
    readonly List<Transform> unread = [];

    public Writer Writer { get; private set; }

    public void BeginWriting(Writer writer) => Writer = writer;

    /// <summary>A transform reports no further change until it is read, so one whose report was ignored is read afterwards.</summary>
    public void KeepWatching(Transform transform) => unread.Add(transform);

    public void EndWriting()
    {
        Writer = Writer.Game;
        foreach (var transform in unread)
            _ = transform.Position;
        unread.Clear();
    }

    public void Add(Fixture fixture) => staleFixtures.Add(fixture);

    public void Add(Carrier carrier) => staleCarriers.Add(carrier);

    /// <param name="source">The transform that was written: the carrier's own, or one above it.</param>
    public void NoteMoved(Carrier carrier, Transform? source = null)
    {
        if (source is not null)
            interpolation.NoteMoved(source);
        strides.Add(carrier);
        carrier.RequestUpdate();
    }

    public void Flush()
    {
        // Refitting may bring a body into the solver, which adds to both lists.
        for (var i = 0; i < staleFixtures.Count; i++)
            staleFixtures[i].Refit();
        staleFixtures.Clear();

        foreach (var carrier in staleCarriers)
            carrier.Update();
        staleCarriers.Clear();
    }

    /// <summary>What moved between steps was read while the transforms showed blended poses, and must be read again.</summary>
    public void RereadMoved()
    {
        foreach (var carrier in strides.Moved)
            carrier.RequestUpdate();
        Flush();
    }
}
