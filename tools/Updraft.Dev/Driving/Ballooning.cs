using Updraft.Content.City.Plan;
using Updraft.Dev.Checks.City;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Balloons;

namespace Updraft.Dev.Driving;

/// <summary>Tying on balloons, towing what they lift and bursting them, by mouse and keys.</summary>
public static class Ballooning
{
    /// <summary>
    /// The degrees above the horizon, seen from his feet, at which something is still well within the view's tilt. Looking up
    /// steeply, the camera sits low behind him, from where it is a few degrees lower.
    /// </summary>
    const float ClearElevation = 50;

    /// <summary>The degrees at which he stands back from what is too steep, which leaves it room to rise or drift.</summary>
    const float EasyElevation = 35;

    /// <summary>
    /// The metres along the ground within which the crosshair's focus surely finds what it is on, from the camera behind him,
    /// up to the steepest that he aims.
    /// </summary>
    const float Reach = 22;

    /// <summary>The fewest metres that he stands back from something that was out of reach.</summary>
    const float Nearest = 4;

    /// <summary>The share of a balloon's radius above its middle at which he aims to burst it.</summary>
    const float CrownShare = 0.6f;

    /// <summary>The metres from where he stands within which a spot is where he stands.</summary>
    const float Budge = 0.5f;

    /// <summary>The metres above his feet at which he holds a gun to his shoulder.</summary>
    const float GunHeight = 1.4f;

    /// <summary>
    /// The metres to the side of the line from his shoulder by which a bullet may pass: the gun is off to his right, and it
    /// scatters. A wall that near beside the way may take the shot.
    /// </summary>
    const float LineOfFireWidth = 0.5f;

    extension(GameDriver game)
    {
        public IReadOnlyList<Ballon> Balloons =>
            [.. Stage.FindAll<Ballon>().Where(balloon => game.Bean<IAerostatManager>().IsContainsID(balloon.ID))];

        /// <summary>
        /// Fires darts at something that stands still enough, until one ties on a balloon or he has fired as many as he would,
        /// and returns the balloon. Each dart starts from the gun in his hand, whatever a stray key put there instead, and from
        /// where the mark is within the sights' reach, wherever bad luck has sent it: he is put there, or he walks there.
        /// </summary>
        public Ballon TieBalloon(Func<Vector3> mark, int darts = 1, bool walks = false)
        {
            var others = game.Balloons.Select(balloon => balloon.ID).ToHashSet();
            for (var fired = 1; ; fired++)
            {
                game.Ready(WeaponIds.AerostatGun);
                game.FireAt(game.KeptInSight(mark, walks));
                if (game.TryWaitUntil(() => NewBalloons().Any(), 2))
                    break;
                game.Expect(fired < darts, $"one of {darts} darts to tie on a balloon within 2 s");
            }

            // A stray click or somebody else's dart can tie on another at the same moment.
            return NewBalloons().MinBy(balloon => Vector3.Distance(balloon.Envelope.Centre, mark()))!;

            // A balloon that bursts far behind him goes back to the pool, and may come out of it again as this one: only its
            // number is new.
            IEnumerable<Ballon> NewBalloons() => game.Balloons.Where(balloon => !others.Contains(balloon.ID));
        }

        /// <summary>
        /// Looks at a lifted body until the rope is offered, and ties it. A tap that lands on a screen which opened meanwhile is
        /// lost, so he taps again while the rope is still offered.
        /// </summary>
        public void TieRope(Func<Vector3> load, bool walks = false)
        {
            var mark = game.KeptInSight(load, walks);
            game.WaitUntil(IsOffered, 6, "the rope to be offered");
            game.WaitUntil(() => game.IsShown("UntieRope") || (IsOffered() && TapsHome()), 5, "the rope to be tied");

            bool TapsHome()
            {
                game.Tap(Key.R);
                return game.TryWaitUntil(() => game.IsShown("UntieRope"), 0.5f);
            }

            bool IsOffered()
            {
                game.NudgeAim(mark());
                return game.IsShown("TieRope");
            }
        }

        /// <summary>
        /// A balloon on his rope comes over his head, so he lets go of it first. He aims high on the skin, over the load that hangs
        /// close under it.
        /// </summary>
        public void ShootDown(Ballon balloon)
        {
            game.Draw(WeaponIds.P20);
            if (game.IsShown("UntieRope"))
                game.Tap(Key.R);
            game.FireAt(game.KeptInSight(() => game.Crown(balloon), walks: false, needsLineOfFire: true));
            game.WaitUntil(() => !game.Balloons.Contains(balloon), 0.2f, "one bullet to burst the balloon");
        }

        /// <summary>Whether nothing fixed stands between the gun in his hand and the point, nor close beside the way.</summary>
        bool HasLineOfFireTo(Vector3 point)
        {
            var gun = game.PlayerPosition + Vector3.Up * GunHeight;
            var way = point - gun;
            return !Cast.Sphere(gun, LineOfFireWidth, way.Normalized(), way.Length(), Standing.Fixtures, out _, Triggers.Ignore);
        }

        /// <summary>
        /// The view tilts up only so far, and the crosshair's focus reaches only so far: each time that a mark up in the air
        /// is asked for, he goes where it is well within both if it is not, back from under it or after it as it drifts. A
        /// bullet needs more: a mark that has drifted over a roof, or that he has towed behind a wall, is out of its way.
        /// </summary>
        Func<Vector3> KeptInSight(Func<Vector3> mark, bool walks, bool needsLineOfFire = false) => () =>
        {
            var point = mark();
            game.StandInSightOf(point, walks, needsLineOfFire);
            return point;
        };

        /// <summary>
        /// A blast, a stray shot or a death can burst it first, and its skin then lies packed away where nobody stands.
        /// </summary>
        Vector3 Crown(Ballon balloon)
        {
            if (!game.Balloons.Contains(balloon))
                throw new PlayFailure("The balloon is gone");

            var skin = balloon.Envelope.Target.Bounds;
            return skin.Center + Vector3.UnitY * (CrownShare * skin.HalfSize.Y);
        }

        /// <summary>Walks to where a mark up in the air is well in sight, as somebody on the keys would.</summary>
        public void WalkIntoSightOf(Vector3 point) => game.WalkTo(game.SpotInSightOf(point), within: 1);

        void StandInSightOf(Vector3 point, bool walks, bool needsLineOfFire)
        {
            var way = point - game.PlayerPosition;
            var isInSight = Walking.Elevation(way) <= ClearElevation && way.Flat().Length() <= Reach;
            if (isInSight && (!needsLineOfFire || game.HasLineOfFireTo(point)))
                return;

            // With nowhere better to stand, he stays where he is.
            var spot = game.SpotInSightOf(point, needsLineOfFire);
            if (Vector3.Distance(spot, game.PlayerPosition) < Budge)
                return;

            if (walks)
            {
                game.RunTo(spot, within: 1);
                game.Face(point);
            }
            else
                game.TeleportTo(spot, (point - spot).Heading());
        }

        /// <summary>
        /// Where the mark is well within the view's tilt and the crosshair's reach, and if need be where his gun sees it too.
        /// </summary>
        Vector3 SpotInSightOf(Vector3 point, bool needsLineOfFire = false)
        {
            var ground = CityPlan.OnGround(point.OnPlan());
            var easy = (point.Y - ground.Y) / MathF.Tan(EasyElevation * Scalar.DegreesToRadians);
            var distance = Scalar.Clamp(easy, Nearest, Reach - 1);

            // Where no spot in the round sees the ground under it, one that sees only the sky will do; with none at all he
            // would be put right under it.
            var spot = Standing.SpotNear(ground, distance, sightOf: needsLineOfFire ? point : null);
            return Vector3.Distance(spot.Flat(), ground.Flat()) < Nearest
                ? Standing.SpotNear(ground, distance, needsSight: false)
                : spot;
        }

        /// <summary>One shot down the sights.</summary>
        public void FireAt(Func<Vector3> mark) => game.WhileHolding([Key.MouseRight], () =>
        {
            game.Wait(0.5f);
            game.AimAt(mark, patience: 10);
            game.PullTrigger();
        });
    }

    extension(Ballon balloon)
    {
        /// <summary>Where its string is tied to whatever it lifts, or the balloon itself before the string is drawn.</summary>
        public Vector3 Knot => balloon.Envelope.RopeRenderer.Points is [.., var knot] ? knot : balloon.Envelope.Centre;
    }
}
