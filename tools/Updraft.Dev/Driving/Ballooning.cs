using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Balloons;

namespace Updraft.Dev.Driving;

/// <summary>Tying on balloons, towing what they lift and bursting them, by mouse and keys.</summary>
public static class Ballooning
{
    /// <summary>The degrees above the horizon at which a balloon is well within the view's tilt.</summary>
    const float ClearElevation = 50;

    extension(GameDriver game)
    {
        public IReadOnlyList<Ballon> Balloons =>
            [.. Stage.FindAll<Ballon>().Where(balloon => game.Bean<IAerostatManager>().IsContainsID(balloon.ID))];

        /// <summary>
        /// Fires darts at something that stands still enough, until one ties on a balloon or he has fired as many as he would,
        /// and returns the balloon. Each dart starts from the gun in his hand, whatever a stray key put there instead.
        /// </summary>
        public Ballon TieBalloon(Func<Vector3> mark, int darts = 1)
        {
            var others = game.Balloons;
            for (var fired = 1; ; fired++)
            {
                game.Draw(WeaponIds.AerostatGun);
                game.FireAt(mark);
                if (game.TryWaitUntil(() => game.Balloons.Except(others).Any(), 2))
                    break;
                game.Expect(fired < darts, $"one of {darts} darts to tie on a balloon within 2 s");
            }

            // A stray click or somebody else's dart can tie on another at the same moment.
            return game.Balloons.Except(others).MinBy(balloon => Vector3.Distance(balloon.Envelope.Centre, mark()))!;
        }

        /// <summary>
        /// Looks at a lifted body until the rope is offered, and ties it. A tap that lands on a screen which opened meanwhile is
        /// lost, so he taps again while the rope is still offered.
        /// </summary>
        public void TieRope(Func<Vector3> load)
        {
            game.WaitUntil(IsOffered, 6, "the rope to be offered");
            game.WaitUntil(() => game.IsShown("UntieRope") || (IsOffered() && TapsHome()), 5, "the rope to be tied");

            bool TapsHome()
            {
                game.Tap(Key.R);
                return game.TryWaitUntil(() => game.IsShown("UntieRope"), 0.5f);
            }

            bool IsOffered()
            {
                game.NudgeAim(load());
                return game.IsShown("TieRope");
            }
        }

        public void ShootDown(Ballon balloon)
        {
            game.Draw(WeaponIds.P20);
            game.StepOutFromUnder(balloon);
            game.FireAt(() => balloon.Envelope.Centre);
            game.WaitUntil(() => !game.Balloons.Contains(balloon), 0.2f, "one bullet to burst the balloon");
        }

        /// <summary>
        /// The view tilts up only so far, so a balloon that has climbed overhead is out of sight until he lets go of its
        /// rope and runs out from under it.
        /// </summary>
        void StepOutFromUnder(Ballon balloon)
        {
            if (IsInView())
                return;

            if (game.IsShown("UntieRope"))
                game.Tap(Key.R);
            game.WhileHolding([Key.W], () => game.WaitUntil(IsInView, 10, "the balloon to come into view"));

            bool IsInView()
            {
                var way = balloon.Envelope.Centre - game.PlayerPosition;
                if (Walking.Elevation(way) <= ClearElevation)
                    return true;

                game.NudgeHeading((-way).Flat().Heading());
                return false;
            }
        }

        /// <summary>One shot down the sights.</summary>
        public void FireAt(Func<Vector3> mark) => game.WhileHolding([Key.MouseRight], () =>
        {
            game.Wait(0.5f);
            game.AimAt(mark, patience: 10);
            game.PullTrigger();
        });
    }
}
