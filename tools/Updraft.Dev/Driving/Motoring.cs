using Updraft.Content.City.Plan;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Actors.Driving;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Driving;

/// <summary>Getting in and out of vehicles, and driving cars, bikes and the tank by the keys.</summary>
public static class Motoring
{
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>In metres per second: an easy pace for town.</summary>
    const float CruisingSpeed = 12;
    public const float CorneringSpeed = 5;

    /// <summary>The metres from a point within which he leaves the road and drives straight at it.</summary>
    const float OffRoad = 25;

    /// <summary>The seconds that he gives a drive by the roads, and the last metres off them, before he thinks again.</summary>
    const float RoadPatience = 120, OffRoadPatience = 20;

    /// <summary>
    /// In metres per second, the pace at which he climbs the car park's ramp, slow enough that a rider whom a corner's
    /// parapet catches keeps his seat; and the seconds that he gives the climb.
    /// </summary>
    const float RampSpeed = 6, RampPatience = 90;

    /// <summary>
    /// The metres farther from his goal than the open road would have taken him, at which a way round a blocked road leads
    /// nowhere.
    /// </summary>
    const float DeadEnd = 25;

    /// <summary>The seconds that he backs away from a road that he has found blocked, before he sets off another way.</summary>
    const float BackingOff = 1.5f;

    /// <summary>The degrees off course at which he steers, and at which he slows down to turn.</summary>
    public const float SteerAngle = 3, CornerAngle = 25;

    /// <summary>The seconds ahead at which he judges his heading, so as not to weave.</summary>
    const float Foresight = 0.25f;

    static readonly Key[] DrivingKeys = [Key.W, Key.S, Key.A, Key.D, Key.Space, Key.C];

    extension(GameDriver game)
    {
        public bool IsDriving => game.Actor is DrivingPlayerActor;

        /// <summary>
        /// The vehicle that the player sits in, or the wreck that it became round him, which the pool keeps below its own
        /// root. A blast or a crash may have thrown him out of it.
        /// </summary>
        public Transform Vehicle => game.IsDriving
            ? SeatedIn(game.Player.GetCurrentPlayerPresenter().GetTransform())
            : throw new PlayFailure($"The player is out of his vehicle, as a {game.Actor.GetType().Name}");

        public Body VehicleBody => game.Vehicle.Object.Get<Body>();

        /// <summary>In metres per second, and negative in reverse.</summary>
        public float ForwardSpeed => Vector3.Dot(game.VehicleBody.Velocity, game.Vehicle.Forward);

        public float VehicleHealth => ((IPlayerActorWithVehicle)game.Actor).GetVehicleHP();

        /// <summary>Parks a new car or bike at a place near the player, with the people named in its seats.</summary>
        public VehicleStatus ProvideCar(string vehicleName, Place place, params string[] crew)
        {
            game.WaitUntil(() => game.Bean<ISectorManager>().IsInActiveSector(place.Position), 5, "the car's place to come alive");
            var records = game.Bean<IDatabaseManager>();
            var services = game.Bean<VehicleServices>();
            var paints = new Random(Dice.Range(0, int.MaxValue));
            var car = services.CreateStatus(records.GetInfo<CarInfo>(vehicleName), place.Position, place.Rotation, paints);
            if (crew.Length > 0)
                car.NpcStatus = services.CreateCrew(crew.Select(records.GetInfo<NPCInfo>));
            game.Bean<ITrafficManager>().AddVehicleControl(car);
            game.Wait(0.3f);
            return car;
        }

        /// <summary>The short cut to being at the wheel of a new car at a place.</summary>
        public VehicleStatus StartDriving(string vehicleName, Place place)
        {
            game.TeleportTo(place.Offset(-4, 0));
            var car = game.ProvideCar(vehicleName, place);
            game.GetIn(car.VehicleID);
            return car;
        }

        /// <summary>Whatever shows that vehicle now, whoever owns it.</summary>
        public VehiclePresenter? FindVehicle(int id) => Stage.FindAll<VehiclePresenter>().FirstOrDefault(vehicle => vehicle.ID == id);

        /// <summary>The placed vehicle that stands nearest to a place.</summary>
        public VehicleStatus? PlacedVehicleAt(Place place, float within = 5) => Stage.FindAll<VehiclePresenter>()
            .Where(vehicle => Vector3.Distance(vehicle.GetPosition(), place.Position) <= within)
            .Select(vehicle => game.Bean<ISpecialVehicleManager>().GetSpecialVehicleStatus(vehicle.ID))
            .FirstOrDefault(status => status is not null);

        /// <summary>Runs to within reach of a vehicle, where its button shows.</summary>
        public void WalkUpTo(int id)
        {
            var seats = game.FindVehicle(id)?.GetSeats() ?? throw new PlayFailure($"There is no vehicle {id} to walk up to");
            var door = seats.Select(seat => seat.OpenPosition.Position).MinBy(point => game.DistanceTo(point));
            game.WalkTo(door, within: 0.8f);
            game.Wait(0.2f);
        }

        /// <summary>Walks up to a vehicle that is not locked, and gets in.</summary>
        public void GetIn(int id)
        {
            game.WalkUpTo(id);
            game.Tap(Key.E);
            game.WaitUntil(() => game.IsDriving, 12, "the player to be at the controls");
        }

        /// <summary>Walks up to a locked vehicle and watches the ad that lets him in. The game must be running with ads.</summary>
        public void UnlockAndGetIn(int id)
        {
            game.WalkUpTo(id);
            game.Expect(game.IsShown("CarDoorAdBtn") && !game.IsShown("Interact"), "the offer in place of the door button");
            game.Tap(Key.E);
            game.WaitUntilShown("BuyVehiclePopUp");
            game.Tap(Key.Enter);
            game.WaitUntil(() => game.IsDriving, 15, "the reward to put the player at the controls");
        }

        /// <summary>The short cut to the controls of the vehicle that is placed there, by way of its ad.</summary>
        public VehicleStatus TakePlacedVehicle(Place place)
        {
            game.TeleportTo(place.Offset(-8, 0));
            game.WaitUntil(() => game.PlacedVehicleAt(place) is not null, 5, "a vehicle to stand at its place");
            game.Wait(1);
            var vehicle = game.PlacedVehicleAt(place)!;
            game.UnlockAndGetIn(vehicle.VehicleID);
            return vehicle;
        }

        /// <summary>Takes the phone's hop to where a vehicle is placed, and finds it close by and before his eyes.</summary>
        public VehicleStatus HopTo(string app, Place place)
        {
            game.Tap(Key.P);
            game.Click(app);
            game.WaitUntil(() => game.PlacedVehicleAt(place) is not null, 5, "a vehicle to stand at its place");
            game.Wait(1);
            var vehicle = game.PlacedVehicleAt(place)!;
            var toVehicle = (game.FindVehicle(vehicle.VehicleID)!.GetPosition() - game.PlayerPosition).Flat();
            float offView = Vectors.Angle(toVehicle, game.Bean<ICameraManager>().GetGameCameraForward().Flat());
            game.Expect(toVehicle.Length() < 12 && offView < 30,
                $"the vehicle ahead, not {toVehicle.Length():0} m away {offView:0} degrees aside");
            return vehicle;
        }

        /// <summary>Leaves a vehicle that has stopped, and waits until he stands beside it.</summary>
        public void GetOut()
        {
            game.Tap(Key.E);
            game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 5, "the player to be on foot");
        }

        /// <summary>Drives straight to a point, and is still rolling when he gets there.</summary>
        public void DriveTo(Vector3 point, float speed = CruisingSpeed, float within = 4, float patience = 60) =>
            game.DriveThrough([point], speed, within, patience);

        /// <summary>Drives by the roads to the spot nearest to a point, and is still rolling when he gets there.</summary>
        public void DriveByRoadTo(Vector3 point, float speed = CruisingSpeed, float patience = 300) =>
            game.Expect(game.TryDriveByRoadTo(point, speed, patience), $"the vehicle to reach {point} within {patience} s");

        /// <summary>
        /// The same, unless told to stop sooner, and false when he is still on his way once his patience has run out, or when
        /// his road is blocked and there is no way round. One who may leave the road at the end heads for the road point from
        /// which the goal is quickest to reach.
        /// </summary>
        public bool TryDriveByRoadTo(Vector3 point, float speed, float patience, Func<bool>? until = null, bool mayCross = false)
        {
            // Where his road turns out to be blocked, he backs off and goes round by other streets.
            List<Vector3> blocked = [];
            var deadline = game.Time.Seconds + patience;
            float? openRoadEnd = null;
            while (true)
            {
                var route = RoadRoute.Between(game.Bean<IRoadManager>(), game.Vehicle.Pose, point, mayCross, blocked);
                // Round a block in a one-way lane there may be no other street, and the way round stops where he is: he
                // had better wait for the road ahead to clear than set off across the blocks.
                var endsShort = Vector3.Distance(route[^1], point);
                openRoadEnd ??= endsShort;
                if (endsShort > openRoadEnd + DeadEnd)
                    return false;

                var chauffeur = new Chauffeur(game, route, speed, within: 5);
                var isThere = game.TryDriveWith(chauffeur, (float)(deadline - game.Time.Seconds), until);
                if (!chauffeur.IsBlocked || !game.IsDriving || game.Time.Seconds >= deadline)
                    return isThere;

                blocked.Add(chauffeur.Blockage);
                game.Hold(BackingOff, Key.S);
            }
        }

        /// <summary>
        /// Drives by the roads to near a point, and then leaves the road for the last metres, unless told to stop sooner. He
        /// tries for only so long, since off the road something may well stand in his way, and on it a jam may stop him. A
        /// point up on the car park he drives to by way of its ramp. A jam that holds him far from the point is no reason to
        /// leave the road there, into whatever stands between: he stops trying, to think again.
        /// </summary>
        public void DriveAllTheWayTo(Vector3 point, float within, float speed = CruisingSpeed, Func<bool>? until = null)
        {
            var isTold = until ?? (() => false);
            bool IsThere() => isTold() || game.DistanceTo(point) <= within;
            var isUpTheRamp = RampRoute.LeadsTo(point);
            var lastOfTheRoad = isUpTheRamp ? RampRoute.Foot : point;
            if (game.DistanceTo(lastOfTheRoad) > OffRoad && !game.IsOnTheRamp
                && !game.TryDriveByRoadTo(lastOfTheRoad, speed, RoadPatience, IsThere, mayCross: true)
                && game.DistanceTo(lastOfTheRoad) > OffRoad)
                return;
            if (isUpTheRamp && game.IsDriving && !IsThere())
                game.TryDriveThrough(RampRoute.From(game.Vehicle.Position, point), RampSpeed, within: 5, RampPatience, IsThere);
            if (!isTold())
                game.TryDriveThrough([point], CorneringSpeed, within, OffRoadPatience, IsThere);
        }

        /// <summary>Whether his vehicle is up on the car park already, where the roads no longer lead.</summary>
        bool IsOnTheRamp => game.IsDriving && RampRoute.LeadsTo(game.Vehicle.Position);

        /// <summary>Passes each point in turn, as a <see cref="Chauffeur"/> does.</summary>
        public void DriveThrough(IReadOnlyList<Vector3> points, float speed = CruisingSpeed, float within = 4, float patience = 60) =>
            game.Expect(
                game.TryDriveThrough(points, speed, within, patience), $"the vehicle to reach {points[^1]} within {patience} s");

        /// <summary>The same, unless told to stop sooner, and false when he is still on his way when his patience runs out.</summary>
        public bool TryDriveThrough(
            IReadOnlyList<Vector3> points, float speed, float within, float patience, Func<bool>? until = null) =>
            game.TryDriveWith(new Chauffeur(game, points, speed, within), patience, until);

        /// <summary>
        /// Leaves the keys to a chauffeur until he is there, is told to stop, or is blocked. A crash may throw him out of his
        /// seat, and then he is not on his way any more either.
        /// </summary>
        bool TryDriveWith(Chauffeur chauffeur, float patience, Func<bool>? until)
        {
            var isThere = game.TryWaitUntil(
                () => until?.Invoke() == true || !game.IsDriving || chauffeur.IsBlocked || chauffeur.Drive(), patience);
            game.LetGo();
            return isThere && game.IsDriving && !chauffeur.IsBlocked;
        }

        /// <summary>
        /// Stops the vehicle where it is, as well as he can, and steps out of it. Something may push it on, or stand in the
        /// way of its doors, so he tries for only so long, and tells whether he stands on his feet.
        /// </summary>
        public bool TryPullUpAndGetOut()
        {
            var direction = MathF.Sign(game.ForwardSpeed);
            if (MathF.Abs(game.ForwardSpeed) > 0.5f)
                game.WhileHolding([direction > 0 ? Key.S : Key.W], () => game.TryWaitUntil(() => game.ForwardSpeed * direction < 0.5f, 5));
            game.Tap(Key.E);
            return game.TryWaitUntil(() => game.Actor is IDefaultPlayerActor, 5);
        }

        /// <summary>One frame's keys for heading towards a point, as in a chase. End with <c>LetGo</c>.</summary>
        public void NudgeTowards(Vector3 point, float speed = CruisingSpeed)
        {
            var offCourse = game.OffCourse(point);
            var wanted = MathF.Abs(offCourse) > CornerAngle ? MathF.Min(speed, CorneringSpeed) : speed;
            var pedal = game.ForwardSpeed < wanted ? 1 : game.ForwardSpeed > wanted + 1 ? -1 : 0;
            game.Steer(pedal, MathF.Abs(offCourse) > SteerAngle ? MathF.Sign(offCourse) : 0);
        }

        /// <summary>Brakes to a standstill, and returns the metres that took.</summary>
        public float Brake()
        {
            var start = game.Vehicle.Position;
            var direction = MathF.Sign(game.ForwardSpeed);
            game.WhileHolding([direction > 0 ? Key.S : Key.W], () => game.WaitUntil(() => game.ForwardSpeed * direction < 0.5f, 15));
            var distance = Vector3.Distance(start, game.Vehicle.Position);
            game.WaitUntil(() => MathF.Abs(game.ForwardSpeed) < 0.5f);
            return distance;
        }

        /// <summary>Holds W or S, A or D, and Space or C, by the signs given, until the next call.</summary>
        public void Steer(int forward, int right, int up = 0)
        {
            ReadOnlySpan<bool> held = [forward > 0, forward < 0, right < 0, right > 0, up > 0, up < 0];
            for (var i = 0; i < DrivingKeys.Length; i++)
            {
                if (held[i])
                    game.Input.Press(DrivingKeys[i]);
                else
                    game.Input.Release(DrivingKeys[i]);
            }
        }

        public void LetGo()
        {
            game.Steer(0, 0);
            game.Frames(2);
        }

        /// <summary>The degrees by which the point will shortly lie to the right of the vehicle's nose.</summary>
        public float OffCourse(Vector3 point)
        {
            var heading = game.Vehicle.Forward.Heading() + game.VehicleBody.AngularVelocity.Y * Scalar.RadiansToDegrees * Foresight;
            return Scalar.AngleDifference(heading, (point - game.Vehicle.Position).Heading());
        }
    }

    static Transform SeatedIn(Transform seat)
    {
        for (var holder = seat.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Object.Find<VehiclePresenter>() is not null)
                return holder;
        }

        return seat.Root;
    }
}
