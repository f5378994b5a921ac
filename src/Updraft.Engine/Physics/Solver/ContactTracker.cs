/*
 * Keeps one record per pair of touching colliders, from first sighting until the contact has
 * lapsed. BeginStep advances the step count and drops dead records. ContactShaper then calls
 * Notice for the contacts it lets through, EndSubstep measures the pairs not yet reported, and
 * EndStep reports those that prove real. The dictionary and the list hold the same records, so
 * both must change together, and dropped ones go to the spare stack for reuse.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Updraft.Engine.Physics.Solver;

/// <summary>Knows which colliders touch, reports each meeting once, and keeps live contacts true to layers and materials.</summary>
sealed class ContactTracker(World world, MeetingRules rules, ReportQueue reports)
{
    /// <summary>Resting contacts flicker; one that is back within this many steps never ended.</summary>
    const int GraceSteps = 3;

    /// <summary>Room is made for this many at the start, so that play seldom has to allocate.</summary>
    const int UsualTouches = 256;

    readonly Dictionary<long, Touch> byPair = new(UsualTouches);
    readonly List<Touch> touches = new(UsualTouches);
    readonly List<Touch> fresh = new(UsualTouches);
    readonly Stack<Touch> spare = new(Enumerable.Range(0, UsualTouches).Select(_ => new Touch()));
    int step;

    public void BeginStep()
    {
        step++;
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (Review(touch))
            {
                // Kept records slide down over the dropped ones in a single pass, in their old
                // order; the leftover tail is cut off after the loop.
                touches[kept++] = touch;
                continue;
            }

            byPair.Remove(Fixture.PairKey(touch.First, touch.Second));
            spare.Push(touch);
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    /// <param name="point">Its normal points at shape B.</param>
    public void Notice(RigidBodyShape shapeA, RigidBodyShape shapeB, ContactPoint point, bool isAhead)
    {
        var a = Fixture.Of(shapeA);
        var touch = Find(a, Fixture.Of(shapeB));
        // The smaller id goes first, so a pair of shapes gives the same key whichever way round it
        // arrives.
        var key = new ArbiterKey(Math.Min(shapeA.ShapeId, shapeB.ShapeId), Math.Max(shapeA.ShapeId, shapeB.ShapeId));
        if (!touch.Keys.Contains(key))
            touch.Keys.Add(key);

        var isFirstSighting = touch.LastSeenStep != step;
        touch.LastSeenStep = step;
        if (touch.IsReported)
            return;

        // A pair may be noticed several times in a step, but joins the fresh list only at the
        // first.
        if (isFirstSighting)
        {
            touch.BeginMeasuring();
            fresh.Add(touch);
        }

        touch.IsAhead &= isAhead;
        // The stored normal points at Second, so it is turned round when shape A belongs to
        // Second.
        touch.Sighting = touch.First == a ? point : point with { Normal = -point.Normal };
    }

    public void EndSubstep()
    {
        foreach (var touch in fresh)
            touch.Measure(world);
    }

    public void EndStep()
    {
        // Contacts arrive in no fixed order; sorting by serials makes the reports repeatable.
        fresh.Sort(static (x, y) => Fixture.PairKey(x.First, x.Second).CompareTo(Fixture.PairKey(y.First, y.Second)));
        foreach (var touch in fresh)
        {
            // A pair that proves unreal stays unreported, so a sighting in a later step measures
            // it afresh.
            touch.IsReported = touch.IsReal;
            if (!touch.IsReported)
                continue;

            touch.Rebound();
            reports.AddContact(touch.Second, touch.First, touch.ToContact());
        }

        fresh.Clear();
    }

    Touch Find(Fixture a, Fixture b)
    {
        var pair = Fixture.PairKey(a, b);
        if (byPair.TryGetValue(pair, out var touch))
            return touch;

        touch = spare.Count > 0 ? spare.Pop() : new Touch();
        // The lower serial becomes First: serials 7 and 3 give First 3 and Second 7, in either
        // order.
        touch.Begin(a.Serial < b.Serial ? a : b, a.Serial < b.Serial ? b : a);
        byPair.Add(pair, touch);
        touches.Add(touch);
        return touch;
    }

    /// <summary>The solver's live contacts heed no later change, so they are corrected here.</summary>
    /// <returns>Whether the two still touch.</returns>
    bool Review(Touch touch)
    {
        if (touch.First.IsRemoved || touch.Second.IsRemoved)
            return false;

        var canTouch = rules.CanTouch(touch.First, touch.Second);
        // Runs backwards because entries are removed on the way.
        for (var i = touch.Keys.Count - 1; i >= 0; i--)
        {
            if (!world.GetArbiter(touch.Keys[i].Key1, touch.Keys[i].Key2, out var arbiter))
                touch.Keys.RemoveAt(i);
            else if (canTouch)
                SetFriction(arbiter, touch.First.Collider.Material.FrictionAgainst(touch.Second.Collider.Material));
            else
                Break(arbiter);
        }

        // Without live arbiters, a pair last seen in step 10 survives the review of step 13 and
        // goes in step 14.
        return canTouch && (touch.Keys.Count > 0 || step - touch.LastSeenStep <= GraceSteps);
    }

    static void SetFriction(Arbiter arbiter, float friction)
    {
        // Waking bodies when nothing changed would keep resting ones from ever sleeping.
        if (arbiter.Handle.Data.Friction == friction)
            return;

        arbiter.Handle.Data.Friction = friction;
        Wake(arbiter);
    }

    void Break(Arbiter arbiter)
    {
        // A sleeping body would otherwise hang where its support used to be.
        Wake(arbiter);
        world.Remove(arbiter);
    }

    static void Wake(Arbiter arbiter)
    {
        arbiter.Body1.SetActivationState(true);
        arbiter.Body2.SetActivationState(true);
    }
}
