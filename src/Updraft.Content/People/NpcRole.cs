using Updraft.Content.Characters;
using Updraft.Content.Characters.Clips;
using Updraft.Content.Characters.Controllers;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;

namespace Updraft.Content.People;

/// <summary>A part that several kinds of people play: their side, their nerve, and what they carry and leave behind.</summary>
sealed record NpcRole
{
    static readonly Vector3 Chest = new(0, 1.2f, 0);

    // A box from the knees up and little wider than the shoulders, so that people pass each other and step up kerbs.
    static readonly Vector3 SensorOffset = new(0, 0.9f, 0.74f), SensorHalfSize = new(0.37f, 0.5f, 0.42f);

    public FractionType Fraction { get; init; } = FractionType.Civilian;
    public float Health { get; init; } = 100;
    public NPCBehaviourType Behaviour { get; init; } = NPCBehaviourType.ChaseAndAttackClosestEnemy;
    public MapIconType Icon { get; init; } = MapIconType.RedDot;
    public int Priority { get; init; } = 10;

    /// <summary>One of <see cref="NpcWeaponIds"/>.</summary>
    public string Weapon { get; init; } = NpcWeaponIds.Fist;

    public DropPickup[] Drops { get; init; } = [];
    public string[] Manners { get; init; } = [PedestrianAnimationSetIds.Standard];

    // What a man and a woman shout.
    public (string Man, string Woman) Taunt { get; init; } = (SoundType.VocalizeAgressiveMan, SoundType.None);

    bool IsCoward => Behaviour == NPCBehaviourType.Running;

    /// <summary>Only a weapon that needs both hands has one. The others stay out of sight until they are drawn.</summary>
    WeaponHold? TwoHandedHold => Weapon switch
    {
        NpcWeaponIds.RocketLauncher => WeaponHold.Launcher,
        NpcWeaponIds.Carbine or NpcWeaponIds.CarbineAccurate or NpcWeaponIds.T4 => WeaponHold.Rifle,
        _ => null,
    };

    public IEnumerable<NPCInfo> PlayedBy(params string[] npcIds) => npcIds.Select(Describe);

    NPCInfo Describe(string npcId)
    {
        var models = NpcModels.ById[npcId];
        var isWoman = models.Look.Build.IsFemale;
        string[] weapons = TwoHandedHold is null ? [NpcWeaponIds.Fist, Weapon] : [Weapon];
        return new NPCInfo
        {
            NPCName = npcId,
            ModelTemplate = models.Animated,
            RagdollTemplate = models.Ragdoll,
            Fraction = Fraction,
            MaxHealth = Health,
            PreferedBehaviour = Behaviour,
            PreferedIconType = Icon,
            StartPriority = Priority,
            UsedWeapons = [.. weapons.Distinct().Select(weapon => new NPCWeaponSettings { WeaponName = weapon })],
            DropList = Drops,
            SmartOverrideAnimator = IsCoward ? NpcControllers.Coward : TwoHandedHold?.Overrides(NpcControllers.Smart),
            WaitingAnimType = Icon == MapIconType.None ? NPCWaitingType.LookAround : NPCWaitingType.FightIdle,
            AnimationSetIdList = Manners,
            NPCShootOffset = Chest,
            ForwardSensorOffset = SensorOffset,
            SensorHalfExtends = SensorHalfSize,
            VocalizeHit = isWoman ? SoundType.VocalizeHitWoman : SoundType.VocalizeHitMan,
            VocalizeTaunt = isWoman ? Taunt.Woman : Taunt.Man,
        };
    }
}
