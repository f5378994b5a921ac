/*
 * Takes the player through a whole criminal career: a first star, a fight up to five, an escape, a
 * police car met far from the search, a bribe and a death. The parts run in a fixed order on one
 * game and hand the wanted level on to each other. FirstStar expects a clean record, so whatever
 * precedes it must have brought the stars back to zero. The player stays protected until Dies
 * lifts it, so that no earlier part can end in his death.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Hud.Displays;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.World;

sealed class WantedScenario()
    : Scenario("wanted", "From the first star to the fifth, and then away from the police, a bribe and a death")
{
    /// <summary>The metres within which a crew gets out to fight.</summary>
    const float Gunshot = 40;

    /// <summary>The seconds without an officer in view after which one is put there, so that the fight never stalls.</summary>
    const float LongestLull = 3;

    static readonly Place Scene = Places.Hospital;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.Protect();
        // At 30 frames a second, the frame counts in ReturnsFire come to a second for 30 and two
        // thirds of a second for 20.
        game.Time.FrameLength = 1 / 30.0;
        game.TeleportTo(Scene);
        game.Wait(5);
        game.Draw(WeaponIds.MA);
        game.Inventory.ToggleInfinityAmmo(true);

        FirstStar(game, Scene);
        FightsUpToFiveStars(game);
        Escapes(game);
        game.Fight(FirstStar(game, Places.Runway));
        RunsIntoAGhostCar(game);
        Bribes(game);
        Dies(game);
    }

    static int Stars(GameDriver game) => game.Bean<IPoliceManager>().CurrentCriminalStars();

    /// <summary>
    /// Brings an officer face to face with the player, makes sure that he leaves an innocent alone
    /// for two seconds, and then wounds him for the star. Returns the officer's id, for a caller
    /// that wants to fight him.
    /// </summary>
    static int FirstStar(GameDriver game, Place place)
    {
        var officer = game.Summon(NpcIds.Police1Normal, place.Offset(0, 5).Turned(180));
        game.Wait(2);
        game.Expect(Stars(game) == 0 && game.Npc(officer)!.Controller.ShootTarget is null, "an innocent to be left alone");
        game.Wound(officer);
        game.Expect(Stars(game) == 1, "hitting an officer to bring the first star at once");
        game.Shot("first-star");
        return officer;
    }

    static void FightsUpToFiveStars(GameDriver game)
    {
        // Holds ids, so a car that is seen in several samples counts once.
        HashSet<int> cars = [];
        var lastFoeTime = Clock.Now;
        for (var stars = 2; stars <= 5; stars++)
        {
            // The condition plays the fight as it is polled. If two stars come at once, the next
            // round ends at its first check.
            var seconds = game.WaitUntil(() => ReturnsFire() >= stars, 180, $"{stars} stars");
            game.Report($"{stars} stars after another {seconds:F0} s; {cars.Count} cars so far");
            game.Shot($"{stars}-stars");
        }

        // The last round may end with the trigger still held.
        game.Input.Release(Key.MouseLeft);
        game.Expect(cars.Count > 0, "police cars to come");

        // One step of the fight, returning the present stars. It aims at the nearest officer in
        // view or, failing that, at the nearest one anywhere, but fires only at one in view.
        // NudgeAim stands before the check of foe so that the player turns towards a hidden
        // officer too. The trigger is let go only on each twentieth frame without a shot, so short
        // losses of aim don't break off the fire.
        int ReturnsFire()
        {
            if (Clock.FrameCount % 30 == 0)
                cars.UnionWith(Stage.FindAll<VehiclePresenter>().Where(IsArrivingPolice).Select(car => car.ID));

            var foe = game.PeopleInView().Where(person => person.IsLivingOfficer).MinBy(Distance);
            if (foe is not null)
                lastFoeTime = Clock.Now;
            else if (Clock.Now - lastFoeTime > LongestLull)
                BringAnotherOfficer();

            if ((foe ?? game.NearestPerson(person => person.IsLivingOfficer)) is { } sought
                && game.NudgeAim(sought.Chest) && foe is not null)
                game.Input.Press(Key.MouseLeft);
            else if (Clock.FrameCount % 20 == 0)
                game.Input.Release(Key.MouseLeft);
            return Stars(game);
        }

        void BringAnotherOfficer()
        {
            game.Summon(NpcIds.Police1Weak, Scene.Offset(Dice.Range(-8f, 8f), -1));
            // Restarts the lull, or another officer would come with the very next step.
            lastFoeTime = Clock.Now;
        }

        float Distance(Person person) => game.DistanceTo(person.Position);

        bool IsArrivingPolice(VehiclePresenter car) => game.DistanceTo(car.GetPosition()) < Gunshot
            && IsPoliceCar(game, car.ID);
    }

    /// <summary>
    /// The holder is asked about a car's id here, not a person's. The cast requires the car manager
    /// to implement that interface as well.
    /// </summary>
    static bool IsPoliceCar(GameDriver game, int id) => ((IPolicemanHolder)game.Bean<ISmartCarManager>()).IsIDPoliceman(id);

    static void Escapes(GameDriver game)
    {
        game.TeleportTo(Places.Runway);
        game.Wait(1);
        game.Shot("out-of-sight");
        var star = Stage.Find<PlayerPoliceAggroDisplay>()!.PoliceAggroObjects[0].PoliceAggroIcon.Get<Image>();
        // The 1.3 s include the second waited above, since the count starts with the teleport. If
        // the blink comes after 0.2 s, the stars have to clear about 28.5 s later to make 30.
        var waited = 1.3f + game.WaitUntil(() => star.Color.A < 0.5f, 2, "the stars to blink");
        game.ExpectNear(30, waited + game.WaitUntil(() => Stars(game) == 0, 35), 1, "the seconds until they clear");
        game.Expect(!game.IsShown("Stars") && !game.IsShown("Bribe"), "the stars and the bribe to be gone");
    }

    /// <summary>No patrol is sent in this far from the search, so a police car that appears out of earshot was a ghost.</summary>
    static void RunsIntoAGhostCar(GameDriver game)
    {
        game.Wait(40);
        Place[] tour = [Places.Plaza, Places.Market, Places.OrchardLane, Places.Boardwalk, Places.Park, Places.DockGate, Places.Motel];
        // Any stops at the first place where a car is met, so the tour takes at most seven waits
        // of 2.5 s.
        game.Expect(tour.Any(MeetsOne), "a ghost car to become real as the player nears it");
        game.TeleportTo(Places.Runway);

        bool MeetsOne(Place place)
        {
            game.TeleportTo(place);
            return game.TryWaitUntil(() => game.AiCars.Any(IsFarPolice), 2.5f);
        }

        bool IsFarPolice(CarContainer car) =>
            IsPoliceCar(game, car.ID) && game.DistanceTo(car.Root.Position) > Gunshot;
    }

    static void Bribes(GameDriver game)
    {
        game.Tap(Key.G);
        game.Wait(0.5f);
        game.Shot("bribe");
        game.Tap(Key.Enter);
        game.WaitUntil(() => Stars(game) == 0, 8, "the bribe to clear the record");
        // The poster has to go before the next part starts.
        game.WaitUntil(() => !game.IsShown("Poster"));
    }

    static void Dies(GameDriver game)
    {
        FirstStar(game, Places.Runway);
        // Lifted only after FirstStar, so that he can't be killed before he has his star.
        game.Protect(false);
        game.DropSupplies();
        var seconds = game.WaitUntil(() => game.CanClick("No"), 90, "the officer to win, and the offer to walk it off");
        game.Report($"One officer takes {seconds:F0} s to kill him");
        game.Click("No");
        // The offer is declined first, and the record must then clear within 3 s.
        game.WaitUntil(() => Stars(game) == 0, 3, "death to clear the record");
    }
}
