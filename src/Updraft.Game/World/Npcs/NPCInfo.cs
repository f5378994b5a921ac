using Updraft.Engine.Animation;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.Npcs;

/// <summary>Everything authored about one kind of person.</summary>
public sealed record NPCInfo : IInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.NPC))]
    public required string NPCName { get; init; }

    public FractionType Fraction { get; init; } = FractionType.Civilian;
    public float MaxHealth { get; init; } = 100;

    // Factors of the kind's walk and of its animation, kept with the record; walkers take their pace from the crowd's settings.
    public float MovementSpeed { get; init; } = 1;
    public float MovementAnimationSpeed { get; init; } = 1;

    public required Template ModelTemplate { get; init; }

    /// <summary>The same person made of jointed bodies.</summary>
    public required Template RagdollTemplate { get; init; }

    /// <summary>Replaces the usual animations while the person thinks for themselves.</summary>
    public AnimatorController? SmartOverrideAnimator { get; init; }

    public NPCWaitingType WaitingAnimType { get; init; }

    /// <summary>The manners in which the person walks as a pedestrian.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.PedestrianAnimationSet))]
    public string[] AnimationSetIdList { get; init; } = [];

    public NPCBehaviourType PreferedBehaviour { get; init; }
    public MapIconType PreferedIconType { get; init; } = MapIconType.RedDot;

    /// <summary>Only so many people can think at once, and those with the highest priority do.</summary>
    public int StartPriority { get; init; }

    /// <summary>The first is the one in hand at the start.</summary>
    public NPCWeaponSettings[] UsedWeapons { get; init; } = [];

    /// <summary>One of these is left behind on death.</summary>
    public DropPickup[] DropList { get; init; } = [];

    /// <summary>Where others aim, relative to the feet.</summary>
    public Vector3 NPCShootOffset { get; init; }

    /// <summary>The centre of the box in which a pedestrian looks for obstacles.</summary>
    public Vector3 ForwardSensorOffset { get; init; } = new(0.002f, 1.076f, 0.87f);

    public Vector3 SensorHalfExtends { get; init; } = new(0.4f, 1, 0.5f);

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string VocalizeHit { get; init; } = SoundType.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string VocalizeTaunt { get; init; } = SoundType.None;

    public string GetName() => NPCName;
}

/// <summary>So many of one of <see cref="PickupIds"/>.</summary>
public sealed record DropPickup(string PickupName, int Count);
