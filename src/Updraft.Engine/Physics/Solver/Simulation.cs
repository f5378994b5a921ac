using Jitter2;

namespace Updraft.Engine.Physics.Solver;

/// <summary>The physics of one run of the game: the solver, the parts built round it, and the order of a step.</summary>
sealed class Simulation : IDisposable
{
    /// <summary>With fewer, a ragdoll's joints gape when a car hits it.</summary>
    const int Substeps = 4;

    readonly List<Dynamics> bodies = [];
    readonly ReportQueue reports = new();
    readonly Strides strides = new();
    readonly ContactTracker contacts;
    readonly ContactShaper shaper;
    float substepTime;
    int lastSerial;

    public Simulation()
    {
        World = new World { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, Gravity = Vector3.Zero };
        SpareBodies = new SpareBodies(World);
        Sync = new SceneSync(Interpolation, strides);
        Caster = new Caster(World.DynamicTree, Sync, Rules);
        Overlaps = new OverlapFinder(World.DynamicTree, Sync);
        Triggers = new TriggerTracker(Overlaps, Rules, reports);
        contacts = new ContactTracker(World, Rules, reports);
        World.DynamicTree.Filter = MeetingRules.MayEverTouch;
        World.BroadPhaseFilter = Rules;
        World.NarrowPhaseFilter = shaper = new ContactShaper(contacts);
        World.PreSubStep += _ => BeginSubstep();
        World.PostSubStep += _ => EndSubstep();
    }

    public World World { get; }

    public SpareBodies SpareBodies { get; }

    public MeetingRules Rules { get; } = new();

    public Interpolation Interpolation { get; } = new();

    public List<Link> Links { get; } = [];

    public SceneSync Sync { get; }

    public Caster Caster { get; }

    public OverlapFinder Overlaps { get; }

    public TriggerTracker Triggers { get; }

    public int NextSerial() => ++lastSerial;

    public void Add(Dynamics body)
    {
        bodies.Add(body);
        Interpolation.Follow(body.Carrier.Transform);
    }

    /// <summary>Gives the transforms their true poses back, ahead of the step's callbacks.</summary>
    public void BeginStep()
    {
        Sync.BeginWriting(Writer.Interpolation);
        Interpolation.BeginStep();
        Sync.EndWriting();
        Sync.RereadMoved();
    }

    /// <summary>Runs the solver, and then delivers contacts and triggers.</summary>
    public void Solve(float deltaTime)
    {
        Prepare(deltaTime);
        substepTime = deltaTime / Substeps;
        World.Step(deltaTime, multiThread: false);
        strides.EndStep();
        shaper.EndStep();
        contacts.EndStep();
        WriteBack();
        Triggers.EndStep();
        reports.Deliver();
        Interpolation.EndStep();
    }

    /// <param name="blend">How far the frame's time has run into the next step, from 0 to 1.</param>
    public void ShowBlended(float blend)
    {
        Sync.BeginWriting(Writer.Interpolation);
        Interpolation.Show(blend);
        Sync.EndWriting();
    }

    public void Dispose() => World.Dispose();

    void Prepare(float deltaTime)
    {
        Sync.Flush();
        foreach (var link in Links)
            link.Refresh();
        Sync.Flush();
        strides.BeginStep(deltaTime);
        Interpolation.BeforeSolve();
        contacts.BeginStep();
        bodies.RemoveAll(static body => !body.IsCurrent);
        foreach (var body in bodies)
            body.BeginStep(deltaTime);
    }

    void BeginSubstep()
    {
        foreach (var body in bodies)
            body.BeginSubstep(substepTime);
    }

    void EndSubstep()
    {
        foreach (var body in bodies)
            body.EndSubstep(substepTime);
        contacts.EndSubstep();
    }

    void WriteBack()
    {
        SortParentsFirst();
        Sync.BeginWriting(Writer.Solver);
        foreach (var body in bodies)
            body.EndStep();
        Sync.EndWriting();
        Sync.Flush();
    }

    /// <summary>An insertion sort, for the list is nearly always in order already.</summary>
    void SortParentsFirst()
    {
        for (var i = 1; i < bodies.Count; i++)
        {
            for (var j = i; j > 0 && bodies[j - 1].Carrier.Depth > bodies[j].Carrier.Depth; j--)
                (bodies[j - 1], bodies[j]) = (bodies[j], bodies[j - 1]);
        }
    }
}
