namespace Updraft.Dev.Driving;

/// <summary>Flying the helicopter and the aeroplane by the keys and the mouse.</summary>
public static class Flying
{
    /// <summary>The seconds ahead at which a pilot judges where his drift will take him.</summary>
    const float Foresight = 1;

    /// <summary>The steepest that he climbs or dives in the aeroplane, in degrees.</summary>
    const float MaxPitch = 18;

    extension(GameDriver game)
    {
        /// <summary>Flies the helicopter to a point and hovers there, climbing first and sinking last.</summary>
        public void FlyTo(Vector3 point, float within = 2, float patience = 90)
        {
            game.WaitUntil(() => game.NudgeHelicopter(point, within), patience, $"the helicopter to reach {point}");
            game.LetGo();
        }

        /// <summary>
        /// Flies the helicopter at a point until told that he has passed it, as through a hoop: he slows only once it is
        /// close, so he is still moving when he gets there.
        /// </summary>
        public void FlyThrough(Vector3 point, Func<bool> hasPassed, float patience = 90)
        {
            game.WaitUntil(() => game.NudgeHelicopter(point, within: 2) | hasPassed(), patience, $"the helicopter to pass {point}");
            game.LetGo();
        }

        /// <summary>One frame's keys for flying the helicopter to a point, to hover there. True once it hovers there.</summary>
        bool NudgeHelicopter(Vector3 point, float within)
        {
            var way = point - game.Vehicle.Position;
            var drift = way - game.VehicleBody.Velocity * Foresight;
            var isFar = way.Flat().Length() > 10 * within;
            if (isFar)
                game.NudgeHeading(way.Heading());

            var push = way.Y > 2 * within ? Vector3.Zero : game.Vehicle.DirectionToLocal(drift.Flat());
            var lift = isFar ? MathF.Max(drift.Y, 0) : drift.Y;
            game.Steer(Past(push.Z, within / 3), Past(push.X, within / 3), Past(lift, within / 3));
            return way.Length() <= within && game.VehicleBody.Velocity.Length() < 2;
        }

        /// <summary>Flies the helicopter to a place, and sets it down gently.</summary>
        public void LandAt(Vector3 ground)
        {
            game.FlyTo(ground + Vector3.Up * 4);
            game.WaitUntil(HasTouchedDown, 20, "the helicopter to touch down");
            game.LetGo();

            bool HasTouchedDown()
            {
                game.Steer(0, 0, game.VehicleBody.Velocity.Y > -0.8f ? -1 : 0);
                return game.Vehicle.Position.Y < ground.Y + 0.15f;
            }
        }

        /// <summary>Flies the aeroplane past a point, with the throttle open (1), at rest (0) or closed (-1).</summary>
        public void PilotPast(Vector3 point, int throttle = 1, float within = 25, float patience = 60)
        {
            game.WaitUntil(() => game.NudgeAircraft(point, throttle) <= within, patience, $"the aeroplane to pass {point}");
            game.LetGo();
        }

        /// <summary>Flies the aeroplane at a point, with the throttle open, until told that he has passed it.</summary>
        public void PilotThrough(Vector3 point, Func<bool> hasPassed, float patience = 60)
        {
            game.WaitUntil(
                () => game.NudgeAircraft(point, throttle: 1) >= 0 && hasPassed(), patience, $"the aeroplane to pass {point}");
            game.LetGo();
        }

        /// <summary>One frame's keys for flying the aeroplane towards a point. Returns the metres to go over the ground.</summary>
        public float NudgeAircraft(Vector3 point, int throttle)
        {
            var plane = game.Vehicle;
            var way = point - plane.Position;
            var bank = -Walking.Elevation(plane.Right);
            var turn = Scalar.AngleDifference(plane.Forward.Heading(), way.Heading()) - bank * Foresight;
            var climb = Scalar.Clamp(2 * way.Y, -MaxPitch, MaxPitch) - Walking.Elevation(plane.Forward);
            game.Steer(-Past(climb, 1), Past(turn, 2), throttle);
            return way.Flat().Length();
        }
    }

    /// <summary>The value's sign, once it is beyond the margin.</summary>
    static int Past(float value, float margin) => MathF.Abs(value) > margin ? MathF.Sign(value) : 0;
}
