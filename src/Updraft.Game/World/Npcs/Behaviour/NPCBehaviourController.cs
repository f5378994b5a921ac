using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Npcs.Control;

namespace Updraft.Game.World.Npcs.Behaviour;

/// <summary>Follows one person's behaviour graph, and is all that its decisions and actions know of them.</summary>
public sealed class NPCBehaviourController(NPCServices services, NPCController controller, int id)
    : BehaviourRunner<NPCBehaviourController>
{
    public NPCServices Services => services;
    public NPCController Controller => controller;
    public int ID => id;

    /// <summary>Where the person is running to in the present visit to a state.</summary>
    public Vector3? RunPoint { get; set; }

    protected override bool CanAct => controller.HasPresenter;

    /// <summary>Who is meant by a foe just now. A target without a transform is nobody.</summary>
    public NPCTarget Find(NPCFoe foe) => foe switch
    {
        NPCFoe.None => default,
        NPCFoe.Player => services.PlayerAsTarget(),
        NPCFoe.ClosestEnemy => services.People.GetBestTargetForNPC(id),
        _ => throw new ArgumentOutOfRangeException(nameof(foe)),
    };

    protected override void OnStateChanged() => RunPoint = null;
}

/// <summary>Whom an action is aimed at.</summary>
public enum NPCFoe
{
    None = 0,
    Player = 1,
    ClosestEnemy = 2,
}
