/*
 * Builds the table of people in three steps: drops, then roles, then the NPCInfo records in All.
 * Many roles are copies of an earlier one with a few properties changed, and PlayedBy turns a role
 * into one record per id. Static fields are initialised from top to bottom, so a drop or role must
 * stand above whatever uses it, and All below them; one moved lower would still be null when read.
 * What no role sets comes from the defaults in NpcRole, such as 100 health and a red dot on the
 * map.
 */
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using static Updraft.Game.Core.Keys.NpcIds;
using Guns = Updraft.Game.Core.Keys.NpcWeaponIds;
using Walks = Updraft.Game.Core.Keys.PedestrianAnimationSetIds;

namespace Updraft.Content.People;

/// <summary>Every kind of person, by the part they play. For scale, the player's first pistol does 22 damage a shot.</summary>
public static class NpcKinds
{
    /// <summary>Those who fight for a living think before townspeople do, and the people of a quest before anybody.</summary>
    const int Professional = 20, Cast = 30;

    static readonly DropPickup PistolRounds = new(PickupIds.Ammo9mm, 10);
    static readonly DropPickup RifleRounds = new(PickupIds.Ammo556mm, 20);
    static readonly DropPickup Shells = new(PickupIds.Ammo12cal, 4);

    static readonly NpcRole Bystander = new()
    {
        Health = 60,
        Behaviour = NPCBehaviourType.Running,
        Icon = MapIconType.None,
        Drops = [Cash(5), Cash(10), Cash(20)],
        Manners = [Walks.Standard, Walks.Phone],
        Taunt = (SoundType.VocalizeCowardMan, SoundType.VocalizeCowardWoman),
    };

    /// <summary>
    /// Keeps the bystander's Running behaviour, hidden icon, cash and cries. At 22 damage a shot,
    /// 40 health lasts two shots, where a bystander's 60 lasts three.
    /// </summary>
    static readonly NpcRole Pensioner = Bystander with { Health = 40, Manners = [Walks.Standard] };

    static readonly NpcRole Hothead = new() { Health = 80, Drops = [Cash(10), Cash(25)], Manners = [Walks.Standard, Walks.Smoke] };
    static readonly NpcRole Prizefighter = Hothead with { Health = 180, Drops = [Cash(60)], Manners = [Walks.Boxer] };

    /// <summary>
    /// Copied from Hothead, not Bystander, so these people keep 80 health and the default attacking
    /// behaviour; borrowing the bystander's manners makes them walk like the unarmed crowd.
    /// </summary>
    static readonly NpcRole Vigilante =
        Hothead with { Weapon = Guns.Sidearm, Drops = [Cash(25), PistolRounds], Manners = Bystander.Manners };

    static readonly NpcRole OldVigilante = Vigilante with { Health = 50, Weapon = Guns.Revolwer, Manners = Pensioner.Manners };

    static readonly NpcRole Gangster = new()
    {
        Fraction = FractionType.Gangster,
        Priority = Professional,
        Weapon = Guns.Sidearm,
        Drops = [Cash(30), Cash(50), PistolRounds],
        Manners = [Walks.Gangster, Walks.Smoke],
    };

    /// <summary>
    /// T4 counts as a two-handed weapon in NpcRole, so an enforcer is given no Fist beside it,
    /// while a gangster with the sidearm gets both.
    /// </summary>
    static readonly NpcRole Enforcer =
        Gangster with { Health = 130, Weapon = Guns.T4, Drops = [Cash(50), Shells], Manners = [Walks.Gangster] };

    /// <summary>
    /// Fist is what a one-handed role gets as its spare anyway; Describe removes the duplicate,
    /// which leaves a single weapon entry.
    /// </summary>
    static readonly NpcRole Bruiser = Gangster with { Health = 120, Weapon = Guns.Fist, Drops = [Cash(30), Cash(50)] };

    static readonly NpcRole Constable = new()
    {
        Fraction = FractionType.Police,
        Health = 80,
        Icon = MapIconType.PoliceMan,
        Priority = Professional,
        Weapon = Guns.PatrolSidearm,
        Drops = [PistolRounds],
        Taunt = (SoundType.VocalizeCop, SoundType.VocalizeCop),
    };

    /// <summary>
    /// Changing the weapon leaves the drops as they were, so a sergeant still drops the constable's
    /// pistol rounds. A variant that fires something else has to replace Drops too, as Tactical
    /// does.
    /// </summary>
    static readonly NpcRole Sergeant = Constable with { Health = 120, Weapon = Guns.Revolwer };
    static readonly NpcRole Tactical = Constable with { Health = 180, Weapon = Guns.Carbine, Drops = [RifleRounds] };

    static readonly NpcRole Soldier = new()
    {
        Fraction = FractionType.Army,
        Health = 160,
        Priority = Professional,
        Weapon = Guns.Carbine,
        Drops = [RifleRounds],
    };

    /// <summary>
    /// Starts from Hothead for its cash, manners and red dot, which also gives it the fighting idle
    /// while it waits.
    /// </summary>
    static readonly NpcRole SparringPartner = Hothead with { Health = 60, Behaviour = NPCBehaviourType.QwestNPC1, Priority = Cast };

    /// <summary>No stray shot may kill somebody that the player has yet to talk to.</summary>
    static readonly NpcRole QuestGiver = new()
    {
        Health = 1_000_000,
        Behaviour = NPCBehaviourType.QuestActor1,
        Icon = MapIconType.None,
        Priority = Cast,
        Drops = [Cash(100)],
        Taunt = (SoundType.None, SoundType.None),
    };

    /// <summary>
    /// The spreads run PlayedBy at once, and it looks each id up in NpcModels.ById, so a new id
    /// needs a model there first. Variants used a single time are written in place with their own
    /// parentheses, because the copy must be made before PlayedBy is called on it.
    /// </summary>
    public static readonly NPCInfo[] All =
    [
        .. Bystander.PlayedBy(DefaultCowardNPC, SimpleMan2, SimpleMan3, FatMan1, SimpleWoman1, SimpleWoman2, CanMan),
        .. Pensioner.PlayedBy(OldMan1, OldWoman1, BottleMan),
        .. Hothead.PlayedBy(DefaultNPC, SimpleMan1, FatMan2),
        .. Prizefighter.PlayedBy(Boxer1),
        .. Vigilante.PlayedBy(SimpleMan3WithGun, SimpleWoman1WithGun, SimpleWoman2WithGun),
        .. OldVigilante.PlayedBy(OldManWithGun, OldWomanWithGun),

        .. Gangster.PlayedBy(BlackGangster2, Asian1),
        .. Enforcer.PlayedBy(BlackGangster1),
        .. Bruiser.PlayedBy(Asian2),

        .. Constable.PlayedBy(Police1Weak, Police2Weak),
        .. Sergeant.PlayedBy(Police1Normal),
        .. (Sergeant with { Weapon = Guns.T4, Drops = [Shells] }).PlayedBy(Police2Normal),
        .. Tactical.PlayedBy(Police1Strong),
        .. (Tactical with { Weapon = Guns.CarbineAccurate }).PlayedBy(Police2Strong),
        .. WithLauncher(Tactical).PlayedBy(PoliceWithLaucher),

        .. Soldier.PlayedBy(Soldier1),
        .. (Soldier with { Weapon = Guns.CarbineAccurate }).PlayedBy(Soldier2),
        .. WithLauncher(Soldier).PlayedBy(SoldierWithLauncher),

        .. SparringPartner.PlayedBy(QuestNPC, QuestNPC2),
        .. QuestGiver.PlayedBy(Jackson, Jo, Simon, Ola, Soma, Soda, Cap),
    ];

    static DropPickup Cash(int amount) => new(PickupIds.Money, amount);

    /// <summary>
    /// Health, side and drops stay those of the role passed in, so both launcher carriers drop
    /// rifle rounds. Weapon and behaviour change together, since the launcher has a chase of its
    /// own.
    /// </summary>
    static NpcRole WithLauncher(NpcRole role) =>
        role with { Weapon = Guns.RocketLauncher, Behaviour = NPCBehaviourType.ChaseAndAttackWithLauncher };
}
