/*
 * Keeps the live signs of violence and groups those whose spheres touch into battlefields.
 * RegisterSource creates or refreshes a source, finds it a battlefield and refits that one's
 * sphere, which may merge it with neighbours. On the physics step a slower Tick drops stale
 * sources, then tells the bodies inside one battlefield, taking the battlefields in rotation. A
 * registered source sits both in the source list and in one battlefield's members, so the two must
 * change together. PostResolved has to run before the first physics step, because it creates the
 * timer.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Utilities;

namespace Updraft.Game.World.Battlefields;

/// <summary>Merges signs of violence that touch, lets them fade, and tells the bodies inside one battlefield at a time.</summary>
[Singleton]
public sealed class BattlefieldManager : Component, IBattlefieldManager, IPostResolved
{
    const float SourceLifeTime = 1;
    const float SlowUpdatePeriod = 0.25f;

    /// <summary>The colliders that are told in one turn; any beyond them are not told in that turn.</summary>
    const int MaxOverlaps = 20;

    [Inject] readonly IUniversalDialer universalDialer = null!;
    [Inject] readonly IRuntimeGeneratorID idGenerator = null!;

    readonly List<BattlefieldSource> sources = [];
    readonly List<Battlefield> battlefields = [];
    readonly List<int> bystanders = [];
    readonly Collider[] overlaps = new Collider[MaxOverlaps];
    SlowUpdateProc slowUpdate = null!;
    int turn;

    public required LayerMask OverlapLayerMask { get; init; }

    public void PostResolved()
    {
        slowUpdate = new SlowUpdateProc(Tick, SlowUpdatePeriod);
    }

    public void RegisterSource(int creatorID, BfSourceType sourceType, Vector3 point, float radius)
    {
        var source = FindRefreshable(creatorID, sourceType);
        if (source is null)
            sources.Add(source = new BattlefieldSource(creatorID, sourceType));
        source.Sphere = new Sphere(point, radius);
        source.LastUpdateTime = Clock.Now;

        // A new source has no battlefield yet, so it always takes the branch below. A refreshed
        // one takes it only if it has left its group or touches another battlefield earlier in the
        // list.
        var home = FindTouching(source);
        if (home is null || home != source.Battlefield)
        {
            // What is left of the old battlefield may absorb the new one, so that is looked for again.
            Unlink(source);
            home = FindTouching(source) ?? Open();
            home.Add(source);
        }

        // Needed even when the source stays in its battlefield, since its own sphere may have
        // moved or changed size.
        Recompute(home);
    }

    public void GetBattlefieldMembers(int battlefieldID, List<BattlefieldMemberInfo> members)
    {
        foreach (var source in Get(battlefieldID).MemberSources)
            members.Add(new BattlefieldMemberInfo(source.CreatorID, source.SourceType, source.Sphere.Center, source.Sphere.Radius));
    }

    public void ResetAllBattlefields()
    {
        sources.Clear();
        battlefields.Clear();
    }

    public int GetBattlefieldsCount() => battlefields.Count;

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    /// <summary>
    /// An id stops working once its battlefield is absorbed by another or loses its last source,
    /// and the lookup then throws.
    /// </summary>
    Battlefield Get(int id)
    {
        foreach (var battlefield in battlefields)
        {
            if (battlefield.ID == id)
                return battlefield;
        }

        throw new KeyNotFoundException($"Not found battlefield with id '{id}'.");
    }

    /// <summary>Every impact and explosion is a source of its own; the other kinds move about with their creator.</summary>
    BattlefieldSource? FindRefreshable(int creatorID, BfSourceType type)
    {
        if (type is BfSourceType.PlayerShootHit or BfSourceType.Explosion)
            return null;

        foreach (var source in sources)
        {
            if (source.CreatorID == creatorID && source.SourceType == type)
                return source;
        }

        return null;
    }

    Battlefield? FindTouching(BattlefieldSource source)
    {
        foreach (var battlefield in battlefields)
        {
            // Its own battlefield is measured without the source, whose old reach would otherwise
            // hold it there. A lone source is compared with its previous sphere: with radius 5
            // both times, a move of 8 still touches (8 <= 10), so the id can be kept, but a move
            // of 12 does not.
            var sphere = battlefield == source.Battlefield ? battlefield.Enclose(except: source) : battlefield.Sphere;
            if (sphere.Touches(source.Sphere))
                return battlefield;
        }

        return null;
    }

    /// <summary>
    /// The new battlefield is listed with no members and a default sphere, so the caller must add a
    /// source and recompute before anything is compared with it.
    /// </summary>
    Battlefield Open()
    {
        battlefields.Add(new Battlefield(idGenerator.GetUniqueID()));
        return battlefields[^1];
    }

    /// <summary>
    /// The source stays in the source list; the caller either gives it a new battlefield or removes
    /// it there.
    /// </summary>
    void Unlink(BattlefieldSource source)
    {
        if (source.Battlefield is not { } old)
            return;

        source.Battlefield = null;
        old.MemberSources.Remove(source);
        if (old.MemberSources.Count == 0)
            battlefields.Remove(old);
        else
            Recompute(old);
    }

    /// <summary>Fits the sphere to the members, and absorbs every battlefield that it then touches.</summary>
    void Recompute(Battlefield battlefield)
    {
        battlefield.Sphere = battlefield.Enclose();
        for (var i = battlefields.Count - 1; i >= 0; i--)
        {
            var other = battlefields[i];
            if (other == battlefield || !other.Sphere.Touches(battlefield.Sphere))
                continue;

            battlefield.Sphere = battlefield.Sphere.Combine(other.Sphere);
            // Add also repoints each source, so a later Unlink looks in the surviving battlefield,
            // whose id is the one that remains.
            foreach (var source in other.MemberSources)
                battlefield.Add(source);
            battlefields.RemoveAt(i);
        }
    }

    void Tick()
    {
        ExpireSources();
        if (battlefields.Count == 0)
            return;

        // The count may have dropped since the last tick: turn 3 with 2 battlefields left becomes
        // 1.
        turn %= battlefields.Count;
        Notify(battlefields[turn++]);
    }

    void ExpireSources()
    {
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            if (Clock.Now - sources[i].LastUpdateTime <= SourceLifeTime)
                continue;

            Unlink(sources[i]);
            sources.RemoveAt(i);
        }
    }

    void Notify(Battlefield battlefield)
    {
        var (center, radius) = battlefield.Sphere;
        var count = Overlap.Sphere(center, radius, OverlapLayerMask, overlaps, Triggers.Ignore);

        // All ids are read first, since those who are told change their presenters.
        bystanders.Clear();
        // Only the first count entries belong to this query; later ones may be left from earlier
        // turns.
        foreach (var collider in overlaps.AsSpan(0, count))
            bystanders.Add(RuntimeIds.Of(collider));

        foreach (var id in bystanders)
        {
            // If telling one body leads to this battlefield being absorbed or reset, the rest are
            // not told of it.
            if (id == RuntimeIds.None || !battlefields.Contains(battlefield))
                continue;

            var owner = universalDialer.Dial<IBattlefieldReact>(id);
            owner.IDInBattlefield(id, battlefield.ID, battlefield.HasMember(id), center, radius);
        }
    }
}
