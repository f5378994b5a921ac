using Updraft.Game.World.AiCars;
using static Updraft.Content.Behaviours.CarMoves;
using CarAction = Updraft.Game.World.Behaviours.IAction<Updraft.Game.World.AiCars.Behaviour.CarBehaviourController>;
using Graph = Updraft.Game.World.Behaviours.BehaviourGraph<Updraft.Game.World.AiCars.Behaviour.CarBehaviourController>;
using State = Updraft.Game.World.Behaviours.BehaviourState<Updraft.Game.World.AiCars.Behaviour.CarBehaviourController>;
using Way = Updraft.Game.World.Behaviours.BehaviourTransition<Updraft.Game.World.AiCars.Behaviour.CarBehaviourController>;

namespace Updraft.Content.Behaviours;

/// <summary>What drivers do once they have left the traffic. Each graph starts in its first state.</summary>
public static class CarGraphs
{
    const string Plan = "Plan", AwaitRoute = "AwaitRoute", SetOff = "SetOff", Drive = "Drive";
    const string TurnOff = "TurnOff", AwaitDetour = "AwaitDetour", Bolt = "Bolt", Idle = "Idle";
    const string Hunt = "Hunt", AwaitChase = "AwaitChase", Chase = "Chase", PullUp = "PullUp", Abandon = "Abandon";

    /// <summary>The metres within which a hunting crew keeps the player in sight, down the streets of the town.</summary>
    const float HuntersSight = 60;

    /// <summary>A route from far off the streets never comes.</summary>
    const float RoutePatience = 1;

    /// <summary>What ends any drive.</summary>
    static readonly Way[] Mishaps =
    [
        When(HasNoDriver).GoTo(PullUp),
        When(IsSinking).GoTo(Abandon),
        When(IsOverturned).GoTo(Abandon),
        When(IsWedged).GoTo(Abandon),
    ];

    public static readonly IReadOnlyDictionary<CarBehaviourType, Graph> ByType = new Dictionary<CarBehaviourType, Graph>
    {
        [CarBehaviourType.CowardCar] = new([.. DrivingOff(unless: When(IsOnFire).GoTo(PullUp)), .. GettingOut()]),
        [CarBehaviourType.PoliceCar] = Police(),
        [CarBehaviourType.QuestCar] = new([new(Idle) { Actions = [Brake, ShowAsQuestCar] }]),

        // With no route to lead the player along, or at the end of it, it comes after him.
        [CarBehaviourType.QuestChaseCar] = new([.. OnQuestRoute(then: Hunt), .. Hounding(), .. GettingOut(ShowAsEnemy)]),
        [CarBehaviourType.QuestWayPointsCar] =
            new([.. OnQuestRoute(then: Idle), new(Idle) { Actions = [ShowAsEnemy] }, .. GettingOut(ShowAsEnemy)]),

        // It takes them a moment to see that the street is falling away.
        [CarBehaviourType.Aerostat] = new(
            new(Idle) { Actions = [Brake, SirenOff], Transitions = [When(After(0.4f)).GoTo(Abandon)] },
            new(Abandon) { Actions = [GetOut] }),
    };

    /// <summary>Chases a wanted player with the siren on until the crew can go after him on foot. Otherwise it drives off.</summary>
    static Graph Police()
    {
        CarAction[] inPursuit = [ShowAsPolice, Siren];
        return new(
        [
            .. DrivingOff(unless: When(PlayerIsWanted).GoTo(Hunt), SirenOff),
            new(Hunt)
            {
                Actions = inPursuit,
                Transitions =
                [
                    .. Mishaps,
                    When(PlayerIsWanted).Otherwise(Plan),
                    When(IsOnFire).GoTo(PullUp),
                    When(DropsTheOldLead).GoTo(Hunt),
                    When(PlayerIsInSight, AsksTheWayToThePlayer).GoTo(AwaitChase),
                    When(AsksTheWayToTheLastSighting).GoTo(AwaitChase),
                ],
            },
            Awaiting(AwaitChase, When(TakesUpTheChase).GoTo(Chase), failing: PullUp, inPursuit),
            new(Chase)
            {
                Actions = inPursuit,
                Transitions =
                [
                    When(PlayerWithin(22), PlayerIsSlow).GoTo(PullUp),

                    // Held up within gunshot, as behind the cars of those who came first.
                    When(PlayerWithin(40), PlayerIsSlow, IsAtRest).GoTo(PullUp),

                    // This is as near as the streets come to him.
                    When(HasArrived, PlayerIsInSight, PlayerIsSlow).GoTo(PullUp),
                    When(After(1)).GoTo(Hunt),
                ],
            },
            .. GettingOut(ShowAsPolice),
        ]);
    }

    /// <summary>
    /// Drives straight down the street, and where that ends makes for some far part of the city. Off the streets it drives
    /// blindly ahead, in the hope of finding one.
    /// </summary>
    static State[] DrivingOff(Way unless, params CarAction[] meanwhile)
    {
        Way[] breakOff = [.. Mishaps, unless];
        return
        [
            new(Plan) { Actions = meanwhile, Transitions = [.. breakOff, When(AsksTheWayAhead).GoTo(AwaitRoute)] },
            Awaiting(AwaitRoute, When(TakesTheRoute).GoTo(SetOff), failing: Bolt),
            new(SetOff) { Transitions = [.. breakOff, When(HasArrived).GoTo(TurnOff), When(After(2)).GoTo(Drive)] },
            new(Drive) { Transitions = [.. breakOff, When(HasArrived).GoTo(Plan)] },
            new(TurnOff)
            {
                Transitions = [When(StopsAsking).GoTo(TurnOff), When(AsksTheWayOutOfTown).GoTo(AwaitDetour).Otherwise(Bolt)],
            },
            Awaiting(AwaitDetour, When(TakesTheRoute).GoTo(Drive), failing: Bolt),
            new(Bolt)
            {
                Actions = [FloorIt],
                Transitions = [.. breakOff, When(After(3), IsAtRest).GoTo(Abandon), When(After(3)).GoTo(Plan)],
            },
        ];
    }

    /// <summary>
    /// The quest waits on this car, so the crew never gives up the route while the car can still drive: where it is wedged it
    /// keeps on trying, since the traffic that holds it moves on in the end.
    /// </summary>
    static State[] OnQuestRoute(string then) =>
    [
        new(Plan) { Transitions = [When(TakesTheQuestRoute).GoTo(Drive)] },
        new(Drive)
        {
            Actions = [ShowAsEnemy],
            Transitions = [When(IsWedged, TriesAgain).GoTo(Drive), .. Mishaps, When(HasArrived).GoTo(then)],
        },
    ];

    /// <summary>
    /// Keeps after the player, and rams him if it can. Within sight of him the crew takes a fresh lead on him every second;
    /// farther off they make for where they last saw him, and only look again once they get there, so that a driver who
    /// gets well ahead and turns off can lose them.
    /// </summary>
    static State[] Hounding() =>
    [
        new(Hunt) { Actions = [ShowAsEnemy], Transitions = [.. Mishaps, When(AsksTheWayToThePlayer).GoTo(AwaitChase)] },
        Awaiting(AwaitChase, When(TakesUpTheChase).GoTo(Chase), failing: Hunt, ShowAsEnemy),
        new(Chase)
        {
            Actions = [ShowAsEnemy],
            Transitions = [.. Mishaps, When(After(1), PlayerWithin(HuntersSight)).GoTo(Hunt), When(HasArrived).GoTo(Hunt)],
        },
    ];

    /// <summary>Waits for the route that was asked for. Meanwhile the car goes on along its old one.</summary>
    static State Awaiting(string name, Way ready, string failing, params CarAction[] meanwhile) =>
        new(name) { Actions = meanwhile, Transitions = [ready, When(After(RoutePatience)).GoTo(failing)] };

    static State[] GettingOut(params CarAction[] meanwhile) =>
    [
        new(PullUp) { Actions = [.. meanwhile, Brake], Transitions = [When(IsAtRest).GoTo(Abandon), When(After(2)).GoTo(Abandon)] },
        new(Abandon) { Actions = [.. meanwhile, Brake, SirenOff, GetOut] },
    ];
}
