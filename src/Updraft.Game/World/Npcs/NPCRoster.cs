/*
 * Keeps everybody who has left the crowd in one list, which Targets shares, and lets those in the
 * first ten places of a ranking think. The physics pass moves the hanging, collects the lost and
 * drives the timers for thinking and targets. The frame pass thinks for the smart, updates
 * ragdolls, and retires old bodies and people left in inactive sectors. Since this work can change
 * the list, the passes that remove people loop over a copy or put removal off until the loop is
 * done.
 */
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Water;
using Updraft.Game.World.Npcs.Control;

namespace Updraft.Game.World.Npcs;

/// <summary>The people who have left the crowd, from take-over to removal: which of them think, and the work of each frame.</summary>
sealed class NPCRoster
{
    const int MaxActiveNPC = 10;

    // In seconds.
    const float ProcessNPCTime = 1;
    const float RefreshTargetsListPeriod = 1.5f;
    const float DeadRagdollLifeTime = 5;
    const float TauntDeltaTime = 5;

    /// <summary>The share of the chances, once the taunt timer allows one, on which a taunt is heard.</summary>
    const float TauntChance = 1;

    /// <summary>Somebody who is thinking counts as so many metres nearer, so that two people do not keep taking turns.</summary>
    const float IncumbentLead = 10;

    readonly NPCServices services;
    readonly NPCSettings settings;
    readonly NPCPathRequests pathRequests;
    readonly SlowUpdateProc activation;
    readonly SlowUpdateProc targetRefresh;
    readonly Comparison<NPCContainer> byClaimToThink;
    readonly List<NPCContainer> thisFrame = [];
    readonly List<int> leftBehind = [];
    readonly List<NPCContainer> lost = [];
    /// <summary>
    /// One timer serves everybody, so a taunt by one person silences the rest for 5 seconds.
    /// </summary>
    float lastTauntTime;
    int waterCheckIndex;

    public NPCRoster(NPCServices services, NPCSettings settings, NPCPathRequests pathRequests)
    {
        (this.services, this.settings, this.pathRequests) = (services, settings, pathRequests);
        // The crushed callback reads Death when it runs and not here, since Death needs Bodies and
        // is only built on the next line.
        Bodies = new NPCBodies(services, settings, new NPCBalloonMover(this), crushed: npc => Death!.DieByMishap(npc));
        Death = new NPCDeath(services, Bodies);
        Targets = new NPCTargets(services, All);
        activation = new SlowUpdateProc(ChooseWhoThinks, ProcessNPCTime);
        targetRefresh = new SlowUpdateProc(Targets.Refresh, RefreshTargetsListPeriod);
        byClaimToThink = (a, b) => Rank(a).CompareTo(Rank(b));
    }

    public List<NPCContainer> All { get; } = [];
    public NPCBodies Bodies { get; }
    public NPCDeath Death { get; }
    public NPCTargets Targets { get; }

    public NPCContainer? Find(int id)
    {
        foreach (var npc in All)
        {
            if (npc.ID == id)
                return npc;
        }

        return null;
    }

    public void Add(SceneObject model, NPCStatus status)
    {
        var npc = new NPCContainer(status, services, settings, pathRequests) { LastSafePosition = model.Transform.Position };
        Bodies.Adopt(npc, model);
        // The person joins the list once they have a body, and before the quest call and the tick,
        // so that both find them on the roster.
        All.Add(npc);
        services.Quests.ActivateSmartNPCAction(npc.ID);
        activation.CallTick(resetTimer: true);
    }

    public void Remove(NPCContainer npc)
    {
        // A second removal stops here, so the body is not discarded twice.
        if (!All.Remove(npc))
            return;

        Bodies.Discard(npc);
        Targets.Forget(npc);
    }

    public void ProcessUpdate()
    {
        pathRequests.ProcessUpdate();

        // A copy, since one person's shot can add, remove and reorder the others.
        thisFrame.Clear();
        thisFrame.AddRange(All);
        leftBehind.Clear();
        foreach (var npc in thisFrame)
        {
            // The copy may still hold people removed earlier in this pass; their state is None.
            if (npc.CurrentState != NPCState.None)
                Process(npc);
        }

        foreach (var id in leftBehind)
            services.Quests.NPCRemoveFromInactiveSector(id);
    }

    public void ProcessFixedUpdate()
    {
        foreach (var npc in All)
        {
            if (npc.CurrentState == NPCState.Smart)
                npc.Controller.ProcessFixedUpdate();
            else if (npc is { CurrentState: NPCState.Aerostat, Status.IsDead: false })
                Flailing.Step(npc.Presenter.GetModelHelper(), phase: npc.ID);
            npc.AerostatController?.ProceedFixedUpdate();
            if (Bodies.CatchIfLost(npc))
                lost.Add(npc);
        }

        // Removal waits until the loop over All has ended, as changing a list while it is
        // enumerated throws. The ticks below must stay outside that loop too, because choosing who
        // thinks sorts All.
        foreach (var npc in lost)
            Remove(npc);
        lost.Clear();

        activation.ProceedOnFixedUpdate();
        targetRefresh.ProceedOnFixedUpdate();
        CheckNextForDrowning();
    }

    public void ProcessLateUpdate()
    {
        foreach (var npc in All)
            npc.RagdollController?.ProcessLateUpdate();
    }

    void Process(NPCContainer npc)
    {
        if (npc.Controller.CurrentMapIcon is var icon and not MapIconType.None)
            services.Map.SetMapIcon(npc.ID, icon, npc.Presenter.GetSourcePosition(), npc.Presenter.GetSourceRotation());

        if (npc.CurrentState == NPCState.Smart)
            Think(npc);
        else
            npc.RagdollController?.ProcessUpdate();

        if (HasLainLongEnough(npc))
        {
            Remove(npc);
        }
        else if (npc is { CurrentState: not NPCState.None, RemovableInactiveSector: true } && IsLeftBehind(npc))
        {
            leftBehind.Add(npc.ID);
            Remove(npc);
        }
    }

    /// <summary>
    /// A body dead since 12.0 goes at the first frame from 17.0 on. One that hangs from a balloon
    /// does not pass this test, since the state must be Ragdoll.
    /// </summary>
    static bool HasLainLongEnough(NPCContainer npc) =>
        npc is { CurrentState: NPCState.Ragdoll, Status.IsDead: true } && Clock.Now - npc.Status.NPCDieTime >= DeadRagdollLifeTime;

    bool IsLeftBehind(NPCContainer npc) => !services.Sectors.IsInActiveSector(npc.Presenter.GetSourcePosition());

    float DistanceToPlayer(NPCContainer npc) => Vector3.Distance(npc.Position, services.Player.GetPlayerPosition());

    void Think(NPCContainer npc)
    {
        npc.Controller.ProcessUpdate();
        npc.BehaviourController.ProcessUpdate();
        // The two updates may have changed the state, so it is read again before the person
        // speaks.
        if (npc.CurrentState == NPCState.Smart)
            Taunt(npc);
    }

    void Taunt(NPCContainer npc)
    {
        if (npc.Info.VocalizeTaunt == SoundType.None || Clock.Now - lastTauntTime <= TauntDeltaTime || Dice.Value >= TauntChance)
            return;

        services.Sounds.Play(npc.Info.VocalizeTaunt, npc.Presenter.Transform);
        lastTauntTime = Clock.Now;
    }

    void ChooseWhoThinks()
    {
        All.Sort(byClaimToThink);
        for (var place = 0; place < All.Count; place++)
        {
            var npc = All[place];
            // With 12 people, places 0 to 9 are activated if waiting, and places 10 and 11 are
            // deactivated if thinking. Ragdolls and people on balloons hold a place in the order
            // but are left as they are.
            if (place < MaxActiveNPC && npc.CurrentState == NPCState.Waiting)
                Bodies.Activate(npc);
            else if (place >= MaxActiveNPC && npc.CurrentState == NPCState.Smart)
                Bodies.Deactivate(npc);
        }
    }

    /// <summary>
    /// The lowest think. Among equals it is those nearest the player, or old fugitives would leave new ones standing.
    /// </summary>
    (int, float, int) Rank(NPCContainer npc)
    {
        var distance = DistanceToPlayer(npc);
        // Compared from left to right: priority, negated so that the highest comes first, then
        // distance, then id to settle ties. A thinker 28 metres away counts as 18 and stays ahead
        // of somebody waiting at 20, but yields to one at 17.
        return (-npc.ActivatePriority, npc.CurrentState == NPCState.Smart ? distance - IncumbentLead : distance, npc.ID);
    }

    void CheckNextForDrowning()
    {
        if (All.Count == 0)
            return;

        if (waterCheckIndex >= All.Count)
            waterCheckIndex = 0;

        // One person is tested per physics step, so with 50 people a turn comes round about every
        // 50 steps, or sooner or later when sorting or removal shifts the list.
        var npc = All[waterCheckIndex++];
        var hips = npc.Presenter.GetSourcePosition();
        if (!npc.Status.IsDead && services.Water.GetWaterInteractionType(hips) == WaterInteractionType.Underwater)
            Death.DieByMishap(npc);
    }
}
