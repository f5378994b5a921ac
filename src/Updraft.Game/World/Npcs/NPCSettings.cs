using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Npcs.Behaviour;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Npcs;

/// <summary>What is authored for all kinds of people alike: their shells, animations, graphs and footing.</summary>
public sealed record NPCSettings
{
    public required Template<DummyNPCPresenter> DummyPresenterTemplate { get; init; }
    public required Template<SmartNPCPresenter> SmartPresenterTemplate { get; init; }
    public required Template<RagdollNPCPresenter> RagdollPresenterTemplate { get; init; }

    /// <summary>For the kinds that have no <see cref="NPCInfo.SmartOverrideAnimator"/>.</summary>
    public required AnimatorController DefaultSmartAnimatorController { get; init; }

    public required IReadOnlyDictionary<NPCWaitingType, AnimatorController> WaitingAnimators { get; init; }
    public required IReadOnlyDictionary<NPCBehaviourType, BehaviourGraph<NPCBehaviourController>> Behaviours { get; init; }

    public required ContactMaterial HighFrictionMaterial { get; init; }
    public required ContactMaterial ZeroFrictionMaterial { get; init; }
    public required LayerMask GroundLayerMask { get; init; }
    public required LayerMask RagdollWakeUpGroundLayerMask { get; init; }

    /// <summary>What nobody is brought onto their feet inside of.</summary>
    public required LayerMask StandingObstacles { get; init; }

    /// <summary>In metres: somebody below this height has fallen out of the world.</summary>
    public float LowestGround { get; init; } = float.NegativeInfinity;

    public BehaviourGraph<NPCBehaviourController> GraphOf(NPCBehaviourType type) =>
        Behaviours.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"Not found behaviour graph with type '{type}'");

    public AnimatorController WaitingAnimatorOf(NPCWaitingType type) =>
        WaitingAnimators.GetValueOrDefault(type)
        ?? throw new KeyNotFoundException($"Not found NPC waiting animation with type: '{type}'.");
}
