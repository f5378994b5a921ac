/*
 * Plays out a series of encounters in the city: a fist fight, a knockdown, a panic, a chase,
 * gunfire, trespass and two meetings with cars. Most begin by clearing the NPCs and moving the
 * player, but they share one game, so protection and the car carry over from one to the next.
 * People placed by Loiter start as pedestrians and can be looked up as NPCs only once something
 * has roused them, and several checks rest on that change.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Player.Experience;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.People;

sealed class StreetFightScenario()
    : Scenario("street-fight", "People punch back, flee a shot, come round corners and guard their turf.")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.DropSupplies();
        game.FreezeWantedLevel();

        // Runs before protection is switched on, because it waits for the player to lose health.
        BrawlsAndDies(game);
        game.Protect();
        GetsUpAgain(game);
        ScattersAtAShot(game);
        ComesRoundTheBlock(game);
        ShootsAndReloads(game);
        GuardsItsGround(game, FractionType.Gangster, Places.GangYardGate, outside: -4, inside: 6);
        GuardsItsGround(game, FractionType.Army, Places.BaseGate, outside: 3, inside: 14);
        IsKnockedDownByASlowCar(game);
        // Must follow the slow car's turn, which leaves the player at the wheel: it begins by
        // braking and getting out.
        LeadsAMovingCar(game);
    }

    static void BrawlsAndDies(GameDriver game)
    {
        StartAfresh(game, Places.ParkLawn);
        game.Draw(WeaponIds.Fists);
        var hothead = Loiter(game, NpcIds.SimpleMan1, Places.ParkLawn.Offset(0.5f, 5).Turned(180));
        // Both values are taken before the first blow, as the later checks look only for a change
        // from them.
        var (health, progress) = (game.Player.GetPlayerHP(), game.Bean<IExpManager>().GetLevelProgress());

        game.Wound(hothead);
        game.Shot("first-punch");
        game.WaitUntil(() => game.Player.GetPlayerHP() < health, 5, "him to punch back");
        game.Shot("punched-back");

        game.Fight(hothead);
        // Noted while he can still be looked up, since the walk to his money comes after he has
        // vanished.
        var spot = game.Npc(hothead)!.Position;
        var cash = Cash();
        game.Wait(1.5f);
        game.Shot("beaten");
        game.Expect(game.Person(hothead)!.Chest.Y < spot.Y + 0.5f, "him to lie on the ground");
        game.Expect(game.Bean<IExpManager>().GetLevelProgress() > progress, "the win to bring experience");
        // With the 1.5 s already waited, 3.5 s more makes the five, give or take 0.2 s.
        game.ExpectNear(3.5f, game.WaitUntil(() => game.Person(hothead) is null), 0.2f, "the rest of his five seconds");

        game.WalkTo(spot, within: 0.3f);
        game.Expect(Cash() > cash, "him to have dropped some money");

        int Cash() => game.Bean<IStorageManager>().GetItemCount(CurrencyIds.Money);
    }

    static void GetsUpAgain(GameDriver game)
    {
        StartAfresh(game, Places.ParkLawn);
        var people = game.Bean<INPCManager>();
        var actor = game.Summon(NpcIds.Jo, Places.ParkLawn.Offset(1, 4).Turned(180));
        game.Wait(0.3f);
        people.DropNPCToRagdoll(actor, Places.ParkLawn.Rotation * Vector3.Forward * 15);
        game.Wait(1.2f);
        game.Shot("knocked-down");
        game.WaitUntil(() => people.IsNPCAllRight(actor), 8);
        game.Wait(1.2f);
        game.Shot("up-again");
        // The chest must be over a metre above the player's own position, which a person still
        // lying down would not reach.
        game.Expect(game.Person(actor)!.Chest.Y > game.PlayerPosition.Y + 1, "him to be standing");
    }

    static void ScattersAtAShot(GameDriver game)
    {
        StartAfresh(game, Places.Apron);
        game.Draw(WeaponIds.P20);
        string[] kinds = [NpcIds.SimpleWoman1, NpcIds.SimpleMan2, NpcIds.FatMan1, NpcIds.SimpleMan3];
        // The four stand 3 m apart, at -4.5, -1.5, 1.5 and 4.5 m across, and are turned to 0, 100,
        // 200 and 300 degrees, so that they do not all face the shot.
        int[] cowards = [.. kinds.Select((kind, i) => Loiter(game, kind, Places.Apron.Offset(i * 3 - 4.5f, 7).Turned(i * 100)))];
        var vigilante = Loiter(game, NpcIds.OldWomanWithGun, Places.Apron.Offset(6, 9));
        game.Wait(1);

        game.AimAt(Places.Apron.Offset(0, 5).Position);
        game.PullTrigger();
        // Being found as an NPC is the sign of having noticed, for the cowards and the vigilante
        // alike.
        game.WaitUntil(() => cowards.Append(vigilante).All(id => game.Npc(id) is not null), 1, "everybody near to notice");
        game.Wait(1.5f);
        game.Shot("scattering");
        game.WaitUntil(() => game.Npc(vigilante)!.Controller.Weapons.Current.LastShootTime > 0, 3, "the vigilante to shoot back");
        // The outermost of them start about 8 m from the player, so passing 16 m takes a real
        // flight.
        game.WaitUntil(() => cowards.All(id => DistanceTo(game, id) > 16), 4, "the others to run away");

        game.Give(AmmoIds.Calibre9mm, 60);
        game.Fight(vigilante);
        game.Wait(0.4f);
        game.Shot("shot-down");
    }

    static void ComesRoundTheBlock(GameDriver game)
    {
        StartAfresh(game, Places.Bakery);
        var boxer = game.Summon(NpcIds.Boxer1, Places.Laundry, NPCBehaviourType.ChaseAndAttackPlayer);
        game.WaitUntil(() => DistanceTo(game, boxer) < 2, 70, "the boxer to find a way round the houses");
    }

    static void ShootsAndReloads(GameDriver game)
    {
        StartAfresh(game, Places.Apron);
        // Protection is lifted only until the first hit, which is what shows that the bullets
        // count. The fight then goes on with the player protected, long enough to see a reload.
        game.Protect(false);
        var health = game.Player.GetPlayerHP();
        var rifleman = game.Npc(game.Summon(NpcIds.Soldier2, Places.Apron.Offset(3, 35).Turned(180)))!;
        game.Bean<INPCManager>().SetNPCBehaviour(rifleman.ID, NPCBehaviourType.ChaseAndAttackPlayer);
        game.WaitUntil(() => game.Player.GetPlayerHP() < health, 12, "a bullet to hit");
        game.Protect();

        var rifle = rifleman.Controller.Weapons.Current;
        // Waiting for three rounds left catches the rifle in the middle of its fire. The next two
        // waits then follow it into the reload and on until it holds ammunition again.
        game.WaitUntil(() => rifle.CartridgeAmmo == 3, 20);
        game.Shot("under-fire");
        game.WaitUntil(() => rifle.RechargeInProgress, 5);
        game.WaitUntil(() => rifle.CartridgeAmmo > 0, 5);

        StartAfresh(game, Places.Apron);
        game.Protect(false);
        health = game.Player.GetPlayerHP();
        game.Summon(NpcIds.SoldierWithLauncher, Places.Apron.Offset(0, 25).Turned(180));
        game.WaitUntil(() => game.Player.GetPlayerHP() < health, 12, "a rocket to hit");
        game.Protect();
        game.Wait(0.15f);
        game.Shot("rocket");
        game.Bean<INPCManager>().RemoveAllNotQuestActorNPC();
        // The rocket may leave the player under another actor, and what follows needs him on foot.
        game.WaitUntil(() => game.Actor is Game.Player.Actors.IDefaultPlayerActor, 15);
    }

    /// <param name="outside">The metres beyond the gate at which the guards see the player, who is not yet on their ground.</param>
    static void GuardsItsGround(GameDriver game, FractionType owner, Place gate, float outside, float inside)
    {
        // The point inside the gate around which the guards are counted, not the place where the
        // player is put.
        var entry = gate.Offset(0, inside);
        StartAfresh(game, gate.Offset(40, -4));
        game.WaitUntil(() => game.Pedestrians.Count(StandsAtTheGate) >= 2, 30, "the gate to be guarded");

        game.TeleportTo(gate.Offset(0, outside));
        var passerBy = Loiter(game, NpcIds.SimpleWoman2, gate.Offset(3, outside + 1));
        game.Wait(2);
        game.Shot("gate");
        game.Expect(game.Pedestrians.Count(StandsAtTheGate) >= 2, "the guards to leave the street alone");

        // Walking in with W held is the trespass itself. Until then the guards are counted among
        // the pedestrians; here they must turn up among the NPCs.
        game.WhileHolding([Key.W], () => game.WaitUntil(() => Guards().Any(), 5, "the guards to notice"));
        game.Expect(game.Npc(passerBy) is null, "a trespass to mean nothing to a passer-by");
        game.WaitUntil(() => Guards().Any(npc => npc.Controller.Weapons.Current.LastShootTime > 0), 5, "them to open fire");
        game.Wait(2);
        game.Shot("trespass");

        // Seven metres around the inner point leaves out the passer-by, who stands about 10 m from
        // it at either gate.
        bool StandsAtTheGate(PedestrianContainer person) =>
            person.IsGuard && person.Info.Fraction == owner && Vector3.Distance(person.Position, entry.Position) < 7;

        IEnumerable<NPCContainer> Guards() => game.Npcs.Where(npc => npc.Info.Fraction == owner);
    }

    static void IsKnockedDownByASlowCar(GameDriver game)
    {
        const float Crawl = 2.7f;

        StartAfresh(game, Places.Apron);
        game.StartDriving(VehicleIds.Runabout, Places.Apron);
        game.WhileHolding([Key.W], () =>
        {
            game.WaitUntil(() => game.ForwardSpeed > Crawl);
            // Built from the car's present position and the apron's heading, so the victim appears
            // 2.4 m ahead of the car's centre and is struck almost at once.
            var bumper = new Place(game.Vehicle.Position, Places.Apron.Heading).Offset(0, 2.4f);
            var victim = Loiter(game, NpcIds.SimpleMan2, bumper.Turned(180));
            // He must be down but alive: a crawl that killed him would fail here.
            game.WaitUntil(() => game.Npc(victim) is { CurrentState: NPCState.Ragdoll, Status.IsDead: false }, 1, "him to fall");
        });
        // Accepts 2.5 to 3.9 m/s, so the blow may neither stop the car nor let it race away.
        game.ExpectNear(Crawl + 0.5f, game.ForwardSpeed, 0.7f, "the car's speed");
        game.Wait(0.3f);
        game.Shot("run-over");
    }

    /// <summary>The car comes past him at a distance, where a rocket aimed straight at it would miss by metres.</summary>
    static void LeadsAMovingCar(GameDriver game)
    {
        const float Speed = 12;

        game.Brake();
        game.GetOut();
        var car = game.StartDriving(VehicleIds.Bulwark, Places.Runway.Offset(0, 40));
        var health = car.CurrentHealth;
        game.Summon(NpcIds.SoldierWithLauncher, Places.Runway.Offset(-28, 115).Turned(120));
        game.WaitUntil(IsHit, 8, "a rocket to hit the moving car");
        game.LetGo();
        game.Wait(0.1f);
        game.Shot("rocket-leads");

        bool IsHit()
        {
            // The condition also does the driving: the car is nudged whenever the wait tests it,
            // and holds its speed only as long as the wait lasts.
            game.NudgeTowards(Places.RunwayEnd.Position, Speed);
            return car.CurrentHealth < health;
        }
    }

    /// <summary>
    /// The two seconds at the end let the new surroundings settle before anybody is placed.
    /// </summary>
    static void StartAfresh(GameDriver game, Place place)
    {
        game.Bean<INPCManager>().RemoveAllNotQuestActorNPC();
        game.TeleportTo(place);
        game.Face(place.Heading);
        game.Wait(2);
    }

    /// <summary>Adds somebody to the crowd who stands still, to be found where the scenario needs them.</summary>
    static int Loiter(GameDriver game, string kind, Place place) =>
        game.Bean<IPedestrianManager>().SpawnGuardNPCOnPoint(kind, place.Position, place.Rotation);

    static float DistanceTo(GameDriver game, int id) => game.DistanceTo(game.Person(id)!.Position);
}
