using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>Whom he fights first, and how he takes on a crew that stands guard.</summary>
sealed partial class QuestBot
{
    /// <summary>
    /// In metres: how near a sentry lets somebody come who has started a fight, and the distance from which he picks one off,
    /// beyond that and within his rifle's reach.
    /// </summary>
    const float SentryNotice = 30, PickingOff = 34;

    /// <summary>The metres within which he answers somebody who has him in their sights.</summary>
    const float ReturnFire = 40;

    /// <summary>The metres within which he answers somebody who sets about him with fists or a blade.</summary>
    const float ArmsReach = 3;

    /// <summary>The metres from his post within which he stands to shoot, and how wide of a chest his sights may wander.</summary>
    const float OnPost = 2, ChestWidth = 0.35f;

    /// <summary>The state in which a sentry holds his spot, until somebody comes near or starts something near him.</summary>
    const string Watching = "Watch";

    /// <summary>The seconds after a hurt for which he looks for whoever did it.</summary>
    const float StillHurting = 3;

    /// <summary>His health and armour when he last looked, and when they last fell.</summary>
    float lastStanding;
    double hurtAt = double.MinValue;

    /// <summary>Sentries that he has found no clear shot at from afar, as behind a car or a tree; those he goes in close for.</summary>
    readonly HashSet<int> hiddenSentries = [];

    /// <summary>
    /// Whoever aims at him or lays into him comes first, and of those the ones that he has a clear shot at, and of those one
    /// with a launcher, since one rocket hurts him more than a burst; with nobody doing so, the nearest of the quest's people.
    /// A crowd that a fight has drawn beats a man down who answers only the quest's people.
    /// </summary>
    Person? ChooseFoe() => Attackers().FirstOrDefault() ?? Game.NearestPerson(person => World.People.IsIDQuestNPC(person.ID));

    /// <summary>
    /// Whoever has a clear shot at him on his way somewhere, or lays into him, while he is being hurt: a player does not walk
    /// on with his back to them, for they follow him and shoot him down from behind. Those who cannot see him he leaves behind,
    /// and so he does those who stand guard and miss him, or cannot harm him.
    /// </summary>
    Person? FireToAnswer() => !Game.IsDriving && IsBeingHurt() ? Attackers().FirstOrDefault(HasClearLineTo) : null;

    /// <summary>Whether a blow or a bullet has lately cost him health or armour, as the bars show it.</summary>
    bool IsBeingHurt()
    {
        var player = Game.Player;
        var standing = player.GetPlayerHP() + player.GetPlayerArmor();
        if (standing < lastStanding)
            hurtAt = Game.Time.Seconds;
        lastStanding = standing;
        return Game.Time.Seconds < hurtAt + StillHurting;
    }

    /// <summary>Those near enough to answer who aim at him or lay into him, in the order in which he takes them on.</summary>
    IEnumerable<Person> Attackers() =>
        Game.Npcs.Where(npc => IsAimingToKill(npc) || IsLayingInto(npc)).Select(npc => new Person(npc.Status, npc.Presenter))
            .Where(person => DistanceTo(person.Position) < ReturnFire)
            .OrderBy(person => HasClearLineTo(person) ? 0 : 1).ThenBy(person => CarriesLauncher(person) ? 0 : 1)
            .ThenBy(person => DistanceTo(person.Position));

    /// <summary>
    /// Where anybody of a side will do, he takes on first those in sight of him from where he stands, as they come out at him,
    /// rather than run in among the rest of them after the quest's own people.
    /// </summary>
    void TakeOnTheSide(FractionType side, AbstractTask task)
    {
        var foe = Attackers().FirstOrDefault()
            ?? Game.NearestPerson(person => person.Kind.Fraction == side && IsInLongShot(person.ID))
            ?? ChooseFoe();
        if (foe is not null)
            Engage(foe, task);
    }

    /// <summary>One of the quest's people or of a side that is against him, with a gun raised, for a garrison joins in too.</summary>
    bool IsAimingToKill(NPCContainer npc) =>
        !npc.Status.IsDead && npc.Controller.ShootTarget is not null
        && (World.People.IsIDQuestNPC(npc.ID)
            || Game.Bean<IFractionManager>().GetRelation(FractionType.Player, npc.Info.Fraction) == Relation.Hostile);

    bool IsLayingInto(NPCContainer npc) =>
        !npc.Status.IsDead && npc.CurrentState != NPCState.Ragdoll && npc.Controller.MeleeTargetID == Game.Player.GetPlayerID()
        && DistanceTo(npc.Position) < ArmsReach;

    static bool CarriesLauncher(Person person) =>
        person.Kind.UsedWeapons.Any(weapon => weapon.WeaponName == NpcWeaponIds.RocketLauncher);

    bool IsStandingWatch(Person person) => Game.Npc(person.ID)?.BehaviourController.CurrentState?.Name == Watching;

    bool CanTryPickingOff(Person foe) => !HasLentWeapon && IsStandingWatch(foe) && !hiddenSentries.Contains(foe.ID);

    /// <summary>
    /// Shoots a sentry from beyond the distance at which sentries answer, from the side that he comes from, so that the others
    /// hold their spots while he falls.
    /// </summary>
    void PickOff(Person sentry, AbstractTask task)
    {
        int id = sentry.ID;
        if (CanPickOff(id))
        {
            ShootAtChest(sentry, () => CanPickOff(id) && ChooseFoe()?.ID == id);
            return;
        }

        var away = Game.PlayerPosition - sentry.Position;
        var post = sentry.Position + Vector3.Normalize(new Vector3(away.X, 0, away.Z)) * PickingOff;
        bool IsCalledOff() => !task.IsWaiting || ChooseFoe()?.ID != id;
        if (DistanceTo(post) > OnPost)
            Game.RunTo(post, within: OnPost, until: () => IsCalledOff() || CanPickOff(id));
        if (!IsCalledOff() && !CanPickOff(id))
            hiddenSentries.Add(id);
    }

    /// <summary>Whether somebody is within his rifle's reach, with nothing in the way.</summary>
    bool IsInLongShot(int id) =>
        Game.Person(id) is { Status.IsDead: false } person && DistanceTo(person.Position) < ReturnFire && HasClearLineTo(person);

    /// <summary>Stands and shoots at somebody beyond the range that he closes to, since to run at a rifle is to be shot.</summary>
    void ShootFromAfar(int id) => ShootAtChest(Game.Person(id)!, () => IsInLongShot(id) && ChooseFoe()?.ID == id);

    /// <summary>Fires at somebody's chest while <paramref name="isInRange"/> holds, with the sights kept as close as it is wide.</summary>
    void ShootAtChest(Person person, Func<bool> isInRange)
    {
        int id = person.ID;
        var degrees = float.RadiansToDegrees(MathF.Atan2(ChestWidth, DistanceTo(person.Chest)));
        ShootAt(() => Game.Person(id)?.Chest ?? person.Chest, () => isInRange() && IncomingRocket() is null, IsClear, degrees);

        bool IsClear() => Game.Person(id) is { } now && HasClearLineTo(now);
    }

    /// <summary>Whether the sentry still stands watch, out of earshot of his own fight and in clear sight.</summary>
    bool CanPickOff(int id) => Game.Person(id) is { Status.IsDead: false } sentry && IsStandingWatch(sentry)
        && DistanceTo(sentry.Position) is > SentryNotice and < PickingOff + OnPost * 2 && HasClearLineTo(sentry);
}
