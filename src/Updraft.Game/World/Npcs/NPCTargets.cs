/*
 * Scores those whom a person could attack and gives back the best, or the default target if none
 * scores above 0. Refresh fills the shared candidate list, on the roster's timer or when BestFor
 * meets an entry that is no longer active. BestFor then scores the list for one person and keeps
 * the choice under that person's id for a second. Motive weighs the reasons to attack, and only if
 * they come out above 0 does Priority add nearness and direction.
 */
using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.Npcs;

/// <summary>Lists everybody who could be attacked, and chooses among them for each person.</summary>
sealed class NPCTargets(NPCServices services, List<NPCContainer> people)
{
    /// <summary>The seconds for which a choice stands.</summary>
    const float FoundTargetLifeTime = 1;

    /// <summary>In metres over the ground.</summary>
    const float SelectTargetRange = 60;

    // What each circumstance adds to a target's priority. Only a target above 0 is attacked.
    const float Hostile = 1.1f;
    const float Attacker = 1.5f, NonAttacker = -0.5f;
    const float BattlefieldMember = 0.5f;
    const float Active = 0.5f, Passive = -0.5f;
    /// <summary>
    /// Innocent outweighs the other motives together: they reach at most 1.1 + 1.5 + 0.5 + 0.5 =
    /// 3.6, and less 5 that is -1.4, so police leave a player without stars alone.
    /// </summary>
    const float PerCriminalStar = 5, Innocent = -5;
    const float InFront = 0.5f, Behind = -0.5f;
    const float IsPlayer = 0.1f;

    readonly List<NPCTarget> candidates = [];
    readonly Dictionary<int, NPCTarget> lastFoundTargets = [];

    public void Refresh()
    {
        candidates.Clear();
        candidates.Add(services.PlayerAsTarget());
        foreach (var npc in people)
        {
            var state = npc.CurrentState == NPCState.Smart ? NPCTargetState.Active : NPCTargetState.Passive;
            if (!npc.Status.IsDead)
                candidates.Add(new NPCTarget(npc.ID, npc.Presenter.Transform, npc.Info.NPCShootOffset, npc.Info.Fraction, state));
        }

        services.Pedestrians.FillNPCTargetsList(candidates);
    }

    public NPCTarget BestFor(NPCContainer npc)
    {
        if (lastFoundTargets.TryGetValue(npc.ID, out var last) && StillStands(last))
            return last;

        if (candidates.Exists(static target => HasMovedOut(target)))
            Refresh();

        var (best, highest) = (default(NPCTarget), 0f);
        foreach (var target in candidates)
        {
            if (target.ID != npc.ID && Priority(npc, target) is var priority && priority > highest)
                (best, highest) = (target, priority);
        }

        return highest > 0 ? lastFoundTargets[npc.ID] = best with { FoundTime = Clock.Now } : default;
    }

    public void Forget(NPCContainer npc) => lastFoundTargets.Remove(npc.ID);

    static bool StillStands(NPCTarget choice) => Clock.Now - choice.FoundTime <= FoundTargetLifeTime && !HasMovedOut(choice);

    /// <summary>The target has fallen or got into a car since it was listed, and its presenter lies unused somewhere else.</summary>
    static bool HasMovedOut(NPCTarget target) => !target.Transform!.Object.IsActive;

    float Priority(NPCContainer npc, NPCTarget target)
    {
        var relation = services.Fractions.GetRelation(npc.Info.Fraction, target.Fraction);
        var way = target.Transform!.Position - npc.Position;
        var distance = way.Flat().Length();
        if (relation == Relation.Friendly || distance > SelectTargetRange)
            return -1;

        var motive = Motive(npc, target, relation);
        // Nearness cannot make up for a missing motive: an active stranger who is neither hostile
        // nor an attacker scores -0.5 + 0.5 = 0 and is dropped even at arm's length.
        if (motive <= 0)
            return motive;

        var isInFront = npc.Presenter.Transform.DirectionToLocal(way).Z >= 0;
        // A hostile, active target 30 metres ahead that has not attacked has a motive of 1.1 and
        // scores 1 - 0.5 + 1.1 + 0.5 = 2.1; behind the person's back it scores 1.1.
        var priority = 1 - distance / SelectTargetRange + motive + (isInFront ? InFront : Behind);
        // The player's bonus goes only to scores already above 0, so it can decide between close
        // rivals but cannot turn the player into a target.
        return priority > 0 && target.Fraction == FractionType.Player ? priority + IsPlayer : priority;
    }

    float Motive(NPCContainer npc, NPCTarget target, Relation relation)
    {
        var motive = (relation == Relation.Hostile ? Hostile : 0)
            + (npc.Attackers.Contains(target.ID) ? Attacker : NonAttacker)
            + (npc.BattlefieldMembers.Contains(target.ID) ? BattlefieldMember : 0)
            + (target.TargetState == NPCTargetState.Passive ? Passive : Active);

        if (npc.Info.Fraction != FractionType.Police || target.Fraction != FractionType.Player)
            return motive;

        var stars = services.Police.CurrentCriminalStars();
        return motive + (stars > 0 ? stars * PerCriminalStar : Innocent);
    }
}
