using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>The game at its busiest: a drive round downtown with five stars, and then a gunfight with all who followed.</summary>
sealed class DowntownChase(GameDriver game)
{
    // Seconds.
    const float SettlingTime = 3;
    const float DrivingTime = 50;
    const float AlightingTime = 10;
    const float FightingTime = 25;

    /// <summary>Metres a second.</summary>
    const float Speed = 15;

    static readonly Place[] Circuit = [Places.OfficeRow, Places.Hospital, Places.CarParkRamp, Places.ExchangeSteps];

    readonly IPoliceManager police = game.Bean<IPoliceManager>();
    VehicleStatus car = null!;

    /// <summary>Puts the player at the wheel, armed, and lets the streets round him fill.</summary>
    public void Prepare()
    {
        game.Protect();
        game.Draw(WeaponIds.MA);
        game.Inventory.ToggleInfinityAmmo(true);
        car = game.StartDriving(VehicleIds.Bulwark, Places.LaneNear(Places.BankCorner));
        game.Wait(SettlingTime);
    }

    public void Play()
    {
        game.EveryFrame += KeepItGoing;
        Drive();
        Alight();
        Fight();
        game.EveryFrame -= KeepItGoing;
    }

    /// <summary>Neither a wreck nor an escape may cut the work short.</summary>
    void KeepItGoing()
    {
        police.ChangeCriminalPoints(police.MaxCriminalPoints());
        if (game.IsDriving)
            car.CurrentHealth = car.Info.DefaultHealth;
    }

    void Drive()
    {
        var end = Clock.Now + DrivingTime;
        for (var leg = 0; Clock.Now < end && game.IsDriving; leg++)
        {
            var route = RoadRoute.Between(game.Bean<IRoadManager>(), game.Vehicle.Pose, Circuit[leg % Circuit.Length].Position);
            var chauffeur = new Chauffeur(game, route, Speed, within: 5);
            do
                game.Frames(1);
            while (Clock.Now < end && game.IsDriving && !chauffeur.Drive());
        }

        game.LetGo();
    }

    /// <summary>He may have been rammed onto his roof, or dragged out already.</summary>
    void Alight()
    {
        for (var end = Clock.Now + AlightingTime; Clock.Now < end && game.IsDriving; game.Wait(1))
            game.Tap(Key.E);
    }

    void Fight()
    {
        // Leaving the car puts the gun back on its own rounds, which would run dry and lighten the fight.
        game.Inventory.ToggleInfinityAmmo(true);
        for (var end = Clock.Now + FightingTime; Clock.Now < end;)
        {
            var foe = game.NearestPerson(person => person.IsLivingOfficer)?.ID;
            game.WhileHolding([Key.MouseLeft], () => game.TryWaitUntil(() => LosesTrackOf(foe), patience: 1));
        }
    }

    bool LosesTrackOf(int? foe)
    {
        if (foe is not { } id)
            return false;
        if (game.Person(id) is not { Status.IsDead: false } officer)
            return true;

        game.NudgeAim(officer.Chest);
        return false;
    }
}
