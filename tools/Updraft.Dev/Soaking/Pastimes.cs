using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.Vehicles;
using Updraft.Dev.Checks.City;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.Quests;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.App.GameModes;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Wrecks;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Police;
using Updraft.Game.World.Sectors;

namespace Updraft.Dev.Soaking;

/// <summary>What the bot does with its time. Like a scenario it teleports and grants itself things to get to the point.</summary>
sealed class Pastimes
{
    /// <summary>The metres, as the crow flies, to the farthest place that he drives to.</summary>
    const float ShortDrive = 200;

    /// <summary>The metres from a person's chest or a car's middle within which a balloon is tied to them.</summary>
    const float Arm = 3;

    /// <summary>The seconds of play in which the hangar's sector comes to life and its machine appears.</summary>
    const float HangarPatience = 3;

    /// <summary>The seconds that he looks for the door's button before he presses its key anyway.</summary>
    const float DoorPatience = 1;

    /// <summary>The seconds of play in which the streets where he stands come alive.</summary>
    const float StreetPatience = 5;

    /// <summary>In metres per second: slow enough for a car to be got into.</summary>
    const float StandingStill = 1;

    /// <summary>The seconds of play in which some car near him stands, at the kerb or at the lights.</summary>
    const float StandingCarPatience = 30;

    /// <summary>The seconds that he gives an ad, which may break in as he reaches for the pause, to end or to let him close it.</summary>
    const float AdPatience = 20;

    static readonly Place[] Hangars = [Places.Helipad, Places.Runway, Places.TankYard];

    readonly GameDriver game;
    readonly Random random;
    readonly Diary diary;
    readonly Masher masher;
    readonly ControlClock controls;
    readonly WayBack wayBack;
    readonly Pastime[] lots;

    public Pastimes(GameDriver game, Random random, Diary diary, Masher masher, WayBack wayBack, GameOptions options)
    {
        (this.game, this.random, this.diary, this.masher, this.wayBack) = (game, random, diary, masher, wayBack);
        controls = new ControlClock(game);
        Lesson = new Pastime("takes a lesson", Weight: 0, Learn, IsOnScreens: true);
        Pastime[] all =
        [
            new("roams", 2, Roam, Absorption: 1.5f),
            new("fights", 3, Fight),
            new("ties balloons", 3, TieBalloons, Absorption: 1.5f, AimsByMouse: true),
            new("steals a car", 3, StealCar, Absorption: 1.5f),
            new("drives", 2, Drive, Absorption: 4),
            new("takes a machine", 3, TakeMachine, Absorption: 3, IsOnScreens: true, NeedsAds: true),
            new("goes home", 2, GiveUp, IsOnScreens: true),
            new("swims", 1, Swim),
            new("courts death", 3, CourtDeath, IsOnScreens: true),
            new("provokes the police", 1, ProvokePolice, Absorption: 2),
            new("plays a quest", 4, PlayQuest, Absorption: 2, IsOnScreens: true),
            new("browses", 3, Browse, IsOnScreens: true),
        ];
        lots =
        [
            .. all.Where(pastime => CanBeHad(pastime, options))
                .SelectMany(pastime => Enumerable.Repeat(pastime, pastime.Weight)),
        ];
    }

    public Pastime Lesson { get; }

    /// <summary>Without ads the game lets out no machine, and a touch screen turns no sights for a mouse.</summary>
    static bool CanBeHad(Pastime pastime, GameOptions options) =>
        (options.Ads != AdFill.None || !pastime.NeedsAds) && !(options.Touch && pastime.AimsByMouse);

    Vector3 Anywhere => random.Pick(Places.All).Place.Position;

    public Pastime Pick() => random.Pick(lots);

    /// <summary>
    /// Whether the tutorial has ended, by its last lesson or by its skip button. It is offered only once, so no way out
    /// leads back to it.
    /// </summary>
    public bool IsPastTheLessons => game.IsInCity && game.Bean<IGameModeManager>().CurrentGameMode() != GameModeType.Tutorial;

    void Learn()
    {
        while (!game.IsInCity || !game.IsShown("LessonText"))
        {
            if (IsPastTheLessons)
            {
                diary.Note("finds the tutorial over");
                return;
            }

            wayBack.TryAWayOut();
        }

        diary.Note($"is at '{game.Lesson}'");
        game.DoLesson();
    }

    void GiveUp()
    {
        var button = random.Pick(["Hud/Home", "Hud/Restart"]);
        game.WaitUntil(() => game.CanClick(button) || ReachForPause(button), AdPatience, $"'{button}' to be offered");
        game.Click(button);
        game.Wait(random.Between(0, 6));
    }

    /// <summary>
    /// Pauses, and gives the pause a moment to offer the button. An ad that breaks in just then takes the key or covers the
    /// pause, so he shuts the ad once it lets him, and pauses again.
    /// </summary>
    bool ReachForPause(string button)
    {
        if (game.CanClick("CloseAd"))
            game.Click("CloseAd");
        else
            game.Tap(Key.Escape);
        return game.TryWaitUntil(() => game.CanClick(button), 1);
    }

    void Roam()
    {
        GoOnFootTo(Anywhere);
        game.FollowPathTo(Anywhere, until: () => random.Chance(0.002));
    }

    void Fight()
    {
        GetOnFoot();
        var weapon = random.Pick([.. game.Bean<IDatabaseManager>().GetAllInfoByType<WeaponInfo>().Where(IsSold)]);
        diary.Note($"draws {weapon.WeaponName}");
        if (weapon is RangeWeaponInfo gun)
            game.Give(gun.AmmoType, 60);
        game.Draw(weapon.WeaponName);

        for (var foes = random.Next(1, 5); foes > 0 && game.NearestPerson() is { } foe; foes--)
        {
            game.TeleportTo(Standing.SpotNear(foe.Position, random.Between(2, 10)));
            game.TryFight(foe.ID, patience: 6);
        }

        static bool IsSold(WeaponInfo weapon) => weapon.ShopCategory != ShopCategory.QuestWeapon && !weapon.WeaponName.Contains("/Vehicle/");
    }

    void TieBalloons()
    {
        GetOnFoot();
        game.Give(AmmoIds.Aerostats, 5);
        var load = random.Chance(0.5) && game.NearestPerson(IsAfoot) is { } person
            ? ChestOf(person.ID)
            : MiddleOf(ParkCar());
        game.TeleportTo(Standing.SpotNear(load(), 5));

        // A twitch as he fires sends a dart wide, as it would anybody's, and it may lift whoever was in the way instead.
        var balloon = game.TieBalloon(load, darts: 3);
        game.TieRope(Vector3.Distance(balloon.Knot, load()) < Arm ? load : () => balloon.Knot);
        game.Hold(random.Between(0, 4), Key.S);
        if (random.Chance(0.5))
            game.ShootDown(balloon);

        // Somebody whom a balloon has taken, or a blast has thrown, is soon above the sights' reach.
        bool IsAfoot(Person person) => game.Npc(person.ID)?.CurrentState is not (NPCState.Aerostat or NPCState.Ragdoll);

        // A death or a long wait renews the sector, and what he aimed at goes with it.
        Func<Vector3> ChestOf(int id) => () => (game.Person(id) ?? throw new Gone("person")).Chest;

        Func<Vector3> MiddleOf(int id) =>
            () => (game.FindVehicle(id) ?? throw new Gone("vehicle")).GetPosition() + Vector3.Up * 0.7f;
    }

    void StealCar()
    {
        GetOnFoot();

        // Streets that have just woken, as after a trip home, take a moment to fill with traffic.
        WaitInPlay(() => Stage.FindAll<VehiclePresenter>().Any(IsToBeStolen), StandingCarPatience, "a car to stand at hand");
        var car = NearestVehicle(IsToBeStolen).ID;
        var seat = random.Next(game.FindVehicle(car)!.GetSeats().Length);
        TryTheDoor(car, seat);
        if (random.Chance(0.5))
        {
            masher.Mash();
            masher.LetGo();
        }

        TryTheDoorUntilIn(patience: 12, settling: 2, () => TryTheDoor(car, seat));
        Joyride();
    }

    /// <summary>A wreck has no doors, and a placed vehicle is let out only for an ad, which is another pastime.</summary>
    static bool IsOpen(VehiclePresenter vehicle) =>
        vehicle is not DestroyedVehiclePresenter && vehicle.Object.Tag != ISpecialVehicleManager.LockedTag;

    /// <summary>
    /// A thief goes for a car that stands, at the kerb or at the lights: one that drives on leaves him at its door, and
    /// nobody gets into a car that a balloon holds up or whose crew is getting out, as its owner tells the door's button.
    /// </summary>
    bool IsToBeStolen(VehiclePresenter vehicle) =>
        IsOpen(vehicle) && (vehicle is not IRigidBody moving || moving.GetRigidBody().Velocity.Length() < StandingStill)
        && ((BaseVessorContext)SceneContext.Current!).GetBeans<IVehicleManager>()
            .FirstOrDefault(owner => owner.IsContainsID(vehicle.ID))?.IsPlayerCanGetInVehicle(vehicle.ID) != false;

    /// <summary>
    /// Mashing walks him off, a car may have driven on and a blast may have moved a machine: each try starts at its door.
    /// </summary>
    void TryTheDoor(int car, int seat, string button = "Interact")
    {
        // What a blast leaves of a car keeps its number, but has no doors.
        var seats = game.FindVehicle(car)?.GetSeats() ?? [];
        var door = seat < seats.Length ? seats[seat].OpenPosition.Position : throw new Gone("car");
        game.TeleportTo(Standing.SpotNear(door, 0.5f));

        // The key works only while the door's button is there to press, and a screen that has just come and gone may hide it.
        game.TryWaitUntil(() => game.CanClick(button), DoorPatience);
        game.Tap(Key.E);
    }

    void Drive()
    {
        if (!game.IsDriving)
        {
            var car = ParkCar();
            TryTheDoorUntilIn(patience: 12, settling: 2, () => TryTheDoor(car, seat: 0));
        }

        // Across town is more than he has patience for: he goes a few blocks.
        var goal = random.Pick([.. Places.All.Select(place => place.Place.Position).Where(IsAFewBlocksAway)]);
        game.DriveByRoadTo(goal, speed: random.Between(10, 40));

        bool IsAFewBlocksAway(Vector3 point) => Vector3.Distance(point, game.PlayerPosition) is > 40 and < ShortDrive;
    }

    /// <summary>
    /// Leaves a car of any kind, with nobody in it, in a lane somewhere, and stands beside it. Traffic that only stands at a
    /// corner drives off while he deals with it.
    /// </summary>
    int ParkCar()
    {
        var lane = Places.LaneNear(random.Pick(Places.All).Place);
        GoOnFootTo(lane.Offset(8, 0).Position);
        WaitInPlay(() => game.Bean<ISectorManager>().IsInActiveSector(lane.Position), StreetPatience, "the lane's streets to wake");
        var kind = random.Pick([.. VehicleCatalogue.All.Where(kind => kind is CarInfo and not TankInfo)]).GetName();
        return game.ProvideCar(kind, lane).VehicleID;
    }

    /// <summary>The helicopter, the aeroplane or the tank, by way of its ad.</summary>
    void TakeMachine()
    {
        var hangar = FindAHangarWithItsMachine();
        var machine = game.PlacedVehicleAt(hangar)!.VehicleID;
        TryTheDoorUntilIn(patience: 20, settling: 6, () =>
        {
            TryTheDoor(machine, seat: 0, button: "CarDoorAdBtn");
            game.TryWaitUntil(() => game.CanClick("BuyVehiclePopUp"), 0.5f);
            game.Tap(Key.Enter);
        });
        if (hangar == Places.Runway)
            game.PilotPast(Places.RunwayEnd.Position + Vector3.Up * 30, within: 250);
        else
            game.Hold(4, Key.Space);
        Joyride();
    }

    /// <summary>
    /// A machine that he has left somewhere else comes back to its hangar only once the streets there have slept, so he goes
    /// from one hangar to the next.
    /// </summary>
    Place FindAHangarWithItsMachine()
    {
        Place[] hangars = [.. Hangars];
        random.Shuffle(hangars);
        foreach (var hangar in hangars)
        {
            GoOnFootTo(hangar.Offset(-8, 0).Position);

            // A pop-up that follows an ad or a reward may come up as he arrives, and holds the sectors still: he shuts it.
            wayBack.Find();
            if (TryWaitInPlay(() => game.PlacedVehicleAt(hangar) is not null, HangarPatience))
                return hangar;
        }

        throw new PlayFailure($"Expected a machine at one of the hangars within {HangarPatience} s of play");
    }

    /// <summary>
    /// Tries the door again while he stands idle: a key that lands on a screen, or while a blast has him down, is lost. Once
    /// he is on his way in, he gives that some seconds to settle. An ad or his death does not use up his patience.
    /// </summary>
    void TryTheDoorUntilIn(float patience, float settling, Action tryTheDoor)
    {
        var end = controls.Seconds + patience;
        while (!game.IsDriving)
        {
            game.Expect(controls.Seconds < end, $"the player to be at the controls within {patience} s of play");
            if (game.Actor is IDefaultPlayerActor && Clock.Scale == 1)
                tryTheDoor();
            game.TryWaitUntil(() => game.IsDriving, settling);
        }
    }

    /// <summary>Flat out in no direction, guns blazing, and out of the door at speed.</summary>
    void Joyride()
    {
        for (var legs = random.Next(3, 12); legs > 0; legs--)
        {
            game.Steer(random.Pick([1, 1, 1, 0, -1]), random.Pick([0, 0, 1, -1]), random.Pick([1, 1, 0, -1]));
            game.WhileHolding([random.Pick([Key.MouseLeft, Key.MouseRight])], () =>
                game.MoveMouse(random.PointIn(new Vector2(600)) - new Vector2(300), random.Between(0.3f, 3)));
        }

        if (random.Chance(0.5))
            game.Tap(Key.E);
    }

    /// <summary>Off a slipway, in whatever he sits in.</summary>
    void Swim()
    {
        game.TeleportTo(random.Pick(Coast.Slipways).Offset(random.Between(-8, 8), 24));
        for (var strokes = 0; strokes < 6; strokes++)
            game.Hold(random.Between(0.5f, 3), Key.W, random.Pick([Key.C, Key.Space, Key.A, Key.Shift]));
    }

    /// <summary>With next to no health, from a height, in whatever he sits in. What he survives kills him anyway.</summary>
    void CourtDeath()
    {
        game.DropSupplies();
        game.Player.ChangeHP(1 - game.Player.GetPlayerHP());
        game.TeleportTo(game.PlayerPosition + Vector3.Up * random.Between(8, 80));
        if (!game.TryWaitUntil(() => Clock.Scale < 1, 4))
            game.Player.ChangeHP(-game.Player.GetPlayerMaxHP());
        game.Wait(random.Between(0, 1));
        game.Tap(random.Pick([Key.Enter, Key.Escape]));
        game.Wait(random.Between(0, 5));
    }

    void ProvokePolice()
    {
        var police = game.Bean<IPoliceManager>();
        police.ChangeCriminalPoints(random.Next(police.MaxCriminalPoints()));
        game.Wait(30);
    }

    void PlayQuest()
    {
        if (!game.Quests.IsQuestRunning)
        {
            GetOnFoot();
            var quest = random.Pick([.. game.OfferedQuests]).QuestId;
            diary.Note($"takes {quest}");
            game.Accept(quest);
        }

        new TeleportingQuestBot(game) { TakesRevival = TakesRevival }.Play(onTask: task => diary.Note($"works on {task}"));
    }

    /// <summary>Offered an ad for his life halfway through a quest, he takes it as often as not.</summary>
    bool TakesRevival()
    {
        var takes = random.Chance(0.5);
        diary.Note(takes ? "takes the ad to live on" : "turns the ad down, and dies");
        return takes;
    }

    void Browse()
    {
        game.Give(CurrencyIds.Money, 5000);
        game.Give(random.Pick([CurrencyIds.SkillPoints, CurrencyIds.Gems]), 5);
        game.Tap(random.Pick(Masher.ScreenKeys));
        for (var clicks = 0; clicks < 30; clicks++)
        {
            game.Wait(random.Between(0, 0.6f));
            masher.ClickAnyControl();
        }
    }

    VehiclePresenter NearestVehicle(Func<VehiclePresenter, bool>? suits = null) =>
        Stage.FindAll<VehiclePresenter>().Where(suits ?? (_ => true)).MinBy(vehicle => Vector3.Distance(vehicle.GetPosition(), game.PlayerPosition))
        ?? throw new PlayFailure("There is no vehicle about");

    void GoOnFootTo(Vector3 point)
    {
        GetOnFoot();
        game.TeleportTo(Standing.SpotNear(point, 1, needsSight: false));
        game.Wait(1);
    }

    /// <summary>Gets out of his seat, or out of the water, where he may also land as he falls from a height.</summary>
    void GetOnFoot()
    {
        if (game.IsDriving)
            game.Tap(Key.E);
        WaitInPlay(IsAshore, 8, "the player to be on his feet");

        bool IsAshore()
        {
            if (game.Actor is ISwimmingPlayerActor)
                game.TeleportTo(Places.Spawn);
            return game.Actor is IDefaultPlayerActor;
        }
    }

    /// <summary>Waits for what takes seconds of play, of which an ad, a screen or a death uses up none.</summary>
    void WaitInPlay(Func<bool> condition, float patience, string what) =>
        game.Expect(TryWaitInPlay(condition, patience), $"{what} within {patience} s of play");

    bool TryWaitInPlay(Func<bool> condition, float patience)
    {
        var end = controls.Seconds + patience;
        game.TryWaitUntil(() => condition() || controls.Seconds > end, float.PositiveInfinity);
        return condition();
    }
}
