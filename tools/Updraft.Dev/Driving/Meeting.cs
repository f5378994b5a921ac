using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Cameras;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Sectors;

namespace Updraft.Dev.Driving;

/// <summary>Finding other people, and fighting them by mouse and keys. Nobody in a vehicle is counted.</summary>
public static class Meeting
{
    /// <summary>The metres beyond which a person is a mere speck.</summary>
    const float SightRange = 50;

    // The metres from which the player attacks.
    const float PunchingRange = 1.8f, ShootingRange = 25;

    /// <summary>
    /// The seconds for which a walker is watched with the crosshair resting on him, and how many are tried at most: on a busy
    /// pavement somebody or something comes between the crosshair and six walkers in a row.
    /// </summary>
    const float WalkerWatch = 1.5f;
    const int WalkersToWatch = 10;

    /// <summary>Whether somebody's body is drawn solid.</summary>
    public static bool IsDrawn(Transform body) => body.Object.FindAllInChildren<SkinnedMeshRenderer>()
        .All(renderer => renderer.Parameter(MaterialKey.Color, Vector4.One).W == 1);

    extension(GameDriver game)
    {
        public IReadOnlyList<PedestrianContainer> Pedestrians => game.Bean<PedestrianManager>().Pedestrians;

        /// <summary>Those who have left the crowd to flee or fight, or to lie there.</summary>
        public IReadOnlyList<NPCContainer> Npcs => game.Bean<NPCManager>().People;

        public IEnumerable<Person> Everybody =>
            game.Pedestrians.Select(walker => new Person(walker.Status, walker.Presenter))
                .Concat(game.Npcs.Select(npc => new Person(npc.Status, npc.Presenter)));

        /// <summary>None for somebody who is still in the crowd, or gone.</summary>
        public NPCContainer? Npc(int id) => game.Npcs.FirstOrDefault(npc => npc.ID == id);

        /// <summary>Somebody as they are in this frame; none once they are gone.</summary>
        public Person? Person(int id) => game.Everybody.FirstOrDefault(person => person.ID == id);

        /// <summary>The living person nearest the player, of those that suit.</summary>
        public Person? NearestPerson(Func<Person, bool>? suits = null) =>
            game.Everybody.Where(person => !person.Status.IsDead && (suits?.Invoke(person) ?? true))
                .MinBy(person => game.DistanceTo(person.Position));

        /// <summary>Points a pistol at somebody who walks across the view, and then leaves the mouse alone for a moment.</summary>
        /// <returns>Who that was, and the degrees by which the view turned by itself.</returns>
        public (int Walker, float Turn) RestAimOnAWalker()
        {
            game.TeleportTo(Places.Bakery);
            game.Draw(WeaponIds.P20);
            var camera = game.Bean<ICameraManager>();
            HashSet<int> watched = [];
            for (var attempt = 1; ; attempt++)
            {
                game.WaitUntil(() => game.NearestPerson(IsCrossingInSight) is not null, 40, "somebody to walk by");
                var walker = game.NearestPerson(IsCrossingInSight)!.ID;
                watched.Add(walker);
                game.AimAt(() => game.Person(walker)!.Chest);

                var heading = camera.GetGameCameraForward().Heading();
                // Somebody else or a tree that comes into the line rightly takes the crosshair off him, and so does a walker
                // who turns sharply or steps aside from a car; another walker is watched instead. A crosshair that falls
                // behind every one of them into the open is what this watches for.
                var isCrossed = game.TryWaitUntil(() => IsCrossed(camera, walker), WalkerWatch);
                var isKept = !isCrossed && camera.GetCameraFocus().HittedId == walker;
                if (isKept || attempt == WalkersToWatch)
                    return (walker, Scalar.AngleDifference(heading, camera.GetGameCameraForward().Heading()));
            }

            // Whether the crosshair has met something else on its way to him.
            bool IsCrossed(ICameraManager camera, int walker) =>
                camera.GetCameraFocus() is { GotObject: true } focus && focus.HittedId != walker && game.Person(walker) is { } person
                && focus.CastHit.Distance < Vector3.Distance(camera.GetShootRay().Origin, person.Chest);

            bool IsCrossingInSight(Person person) =>
                !watched.Contains(person.ID) && person.Position - game.PlayerPosition is var way && way.Length() is > 5 and < 22
                && Vectors.Angle(person.Presenter.GetTransform().Forward, way) is > 70 and < 120
                && !Cast.Line(camera.GetShootRay().Origin, person.Chest, Masks.Footing, out _);
        }

        /// <summary>Everybody on screen, near enough to make out and not behind a wall.</summary>
        public List<Person> PeopleInView() => [.. game.Everybody.Where(person => IsInView(person.Chest))];

        /// <summary>Puts somebody who thinks for themselves at a place, as a quest would, and returns their id.</summary>
        public int Summon(string npcId, Place place, NPCBehaviourType? behaviour = null)
        {
            game.WaitUntil(() => game.Bean<ISectorManager>().IsInActiveSector(place.Position), 5, "the place to come alive");
            var people = game.Bean<INPCManager>();
            var id = people.SpawnSmartNPC(npcId, place.Position, place.Rotation);
            if (behaviour is { } graph)
                people.SetNPCBehaviour(id, graph);
            return id;
        }

        /// <summary>Goes for somebody with the weapon in hand until they are dead.</summary>
        public void Fight(int id, float patience = 30) =>
            game.Expect(game.TryFight(id, patience), $"person {id} to be beaten within {patience} s");

        public bool TryFight(int id, float patience) =>
            game.AttackUntil(id, () => game.Person(id) is not { Status.IsDead: false }, patience);

        /// <summary>Goes for somebody with the weapon in hand until they have been hurt.</summary>
        public void Wound(int id, float patience = 15)
        {
            var status = game.Person(id)!.Status;
            var health = status.CurrentHP;
            game.Expect(
                game.AttackUntil(id, () => status.CurrentHP < health, patience), $"person {id} to be hurt within {patience} s");
        }

        /// <summary>Keeps the crosshair on somebody, runs straight at them while out of reach, and attacks while within it.</summary>
        bool AttackUntil(int id, Func<bool> isDone, float patience)
        {
            var isMelee = game.Inventory.GetCurrentWeaponInfo().WeaponType == WeaponType.Melee;
            var end = game.Time.Seconds + patience;
            while (!isDone())
            {
                if (game.Time.Seconds >= end || game.Person(id) is null)
                    return false;

                var distance = game.DistanceTo(game.Person(id)!.Position);
                var key = distance > (isMelee ? PunchingRange : ShootingRange) ? Key.W : Key.MouseLeft;

                // Let go of in between, since a blow needs a fresh press.
                game.WhileHolding([key], () => game.TryWaitUntil(Track, 0.25f));
                game.Frames(2);
            }

            return true;

            bool Track()
            {
                if (game.Person(id) is { } foe)
                    game.NudgeAim(foe.Chest);
                return isDone();
            }
        }
    }

    static bool IsInView(Vector3 point)
    {
        var camera = Camera.Main!;
        return camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 and < SightRange }
            && !Cast.Line(camera.Transform.Position, point, Masks.World, out _, Triggers.Ignore);
    }
}

/// <summary>Somebody in the street. The presenter is good for the present frame only.</summary>
public sealed record Person(NPCStatus Status, INPCPresenter Presenter)
{
    public int ID => Status.NPCID;
    public NPCInfo Kind => Status.NPCInfo;
    public bool IsLivingOfficer => Kind.Fraction == FractionType.Police && !Status.IsDead;
    public Vector3 Position => Presenter.GetSourcePosition();
    public Vector3 Chest => Presenter.GetModelHelper().GetBoneTransform(Engine.Animation.HumanBone.Chest)!.Position;
}
