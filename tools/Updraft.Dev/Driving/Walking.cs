using Updraft.Content.City.Plan;
using Updraft.Engine.Input;
using Updraft.Engine.Navigation;
using Updraft.Game.App.Canvases;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Driving;

/// <summary>Getting the player about: by short cuts for a scenario's set-up, and by mouse and keys for the rest.</summary>
public static class Walking
{
    /// <summary>Degrees off the mark at which the view counts as on it.</summary>
    const float AimTolerance = 0.3f;

    /// <summary>
    /// Mouse pixels a frame for each degree off the mark: a fraction of the pixels that a degree takes, few enough not to overshoot
    /// at any sensitivity, even on a mark so near that the sight swings faster than the view.
    /// </summary>
    const float PixelsPerDegree = 1.2f;

    const float FastestFlick = 36;

    /// <summary>
    /// The metres from a far mark within which the crosshair is on it, and the metres from which a mark counts as far. Nearer,
    /// the gun's muzzle lies too far off the line of sight for that.
    /// </summary>
    const float MarkRadius = 0.1f, FarMark = 12;

    /// <summary>The seconds by which he aims ahead of a mark that moves, which the view would otherwise trail.</summary>
    const float Lead = 0.1f;

    /// <summary>The shares of his stamina at which he stops sprinting, and at which he starts again.</summary>
    const float Winded = 0.15f, GotBreath = 0.5f;

    /// <summary>Who gets less than this many metres in this many seconds is stuck, and sidesteps for so long.</summary>
    const float StuckDistance = 0.5f, StuckTime = 1, SidestepTime = 0.5f;

    extension(GameDriver game)
    {
        public IPlayerManager Player => game.Bean<IPlayerManager>();

        public Vector3 PlayerPosition => game.Player.GetPlayerPosition();

        /// <summary>How he is controlled now: <c>game.Actor is ISwimmingPlayerActor</c>.</summary>
        public IPlayerActor Actor => game.Bean<CurrentActorProcessor>().CurrentActor;

        /// <summary>The metres from the player to a point.</summary>
        public float DistanceTo(Vector3 point) => Vector3.Distance(game.PlayerPosition, point);

        /// <summary>Puts the player at a place, and lets him and the camera settle.</summary>
        public void TeleportTo(Place place)
        {
            game.Expect(game.Player.TeleportPlayer(place.Position, place.Rotation), "the player to be movable");
            game.Wait(0.3f);
        }

        public void TeleportTo(Vector3 position, float heading = 0) => game.TeleportTo(new Place(position, heading));

        /// <summary>Keeps the player's health and stamina as they are, or lets them change again.</summary>
        public void Protect(bool isProtected = true)
        {
            game.Player.FreezeHp(isProtected);
            game.Player.FreezeStamina(isProtected);
        }

        /// <summary>Keeps the wanted level where it is, whatever he does.</summary>
        public void FreezeWantedLevel() => game.Bean<IPoliceManager>().ToggleFreezeCriminalPoints(true);

        /// <summary>Takes away his armour and all that would heal him by itself, so that harm can be measured.</summary>
        public void DropSupplies()
        {
            foreach (var id in new[] { ItemIds.SmallMedkit, ItemIds.Armor, ItemIds.RepairKit, ItemIds.EnergyDrink })
                game.Bean<IStorageManager>().SetItemCount(id, 0);

            game.Player.AddArmor(-game.Player.GetPlayerMaxArmor());
        }

        /// <summary>Adds to what the player owns: money, ammunition, a consumable.</summary>
        public void Give(string itemId, int count = 1) => game.Bean<IStorageManager>().ChangeItemCount(itemId, count);

        /// <summary>Gives clothes, a weapon or a skill level and equips it, as a visit to the shop would.</summary>
        public void Equip(params string[] itemIds)
        {
            game.WaitUntil(() => Clock.Scale == 1, 3, "the game to be running, as it is for whoever enters the shop");
            var slots = game.Bean<ISlotsManager>();
            var menus = game.Bean<ICanvasManager>();
            menus.OpenGlobalView(GlobalView.Menu);
            foreach (var id in itemIds.Where(id => !slots.IsItemEquipped(id)))
            {
                game.Bean<IStorageManager>().SetItemCount(id, 1);
                slots.EquipItem(id);
            }

            menus.OpenSceneView();
            game.Frames(3);
        }

        /// <summary>Moves the mouse until the crosshair is on a point.</summary>
        public void AimAt(Vector3 point) => game.AimAt(() => point);

        /// <summary>Moves the mouse until the crosshair has caught up with something that moves.</summary>
        /// <remarks>
        /// He steers for where a mark that moves will be in a moment, which the view would otherwise trail, but it is the mark
        /// itself that the crosshair must be on.
        /// </remarks>
        public void AimAt(Func<Vector3> target, float patience = 5)
        {
            Vector3? last = null;
            game.WaitUntil(Track, patience, "the crosshair to reach its mark");

            bool Track()
            {
                var point = target();
                var isOnMark = game.SightsOff(point).Length() <= game.ToleranceAt(point);
                if (!isOnMark)
                    game.NudgeAim(Ahead(point));
                return isOnMark;
            }

            // Judged by how far it went in the last frame of play.
            Vector3 Ahead(Vector3 point)
            {
                var elapsed = (float)(game.Time.FrameLength * Clock.Scale);
                var drift = last is { } was && elapsed > 0 ? (point - was) / elapsed : Vector3.Zero;
                if (elapsed > 0)
                    last = point;
                return point + drift * Lead;
            }
        }

        /// <summary>Turns the view to a heading, in degrees clockwise from north, and leaves its tilt alone.</summary>
        public void Face(float heading) => game.WaitUntil(() => game.NudgeHeading(heading), 5, $"the view to turn to {heading}°");

        public void Face(Vector3 point) => game.Face((point - game.PlayerPosition).Heading());

        /// <summary>Runs or swims straight to a point, steering with the mouse.</summary>
        public void WalkTo(Vector3 point, float within = 0.6f, float patience = 30, bool sprints = false)
        {
            game.Face(point);
            game.WhileHolding(sprints ? [Key.W, Key.Shift] : [Key.W], () =>
                game.WaitUntil(HasArrived, patience, $"the player to reach {point}"));

            bool HasArrived()
            {
                var way = (point - game.PlayerPosition).Flat();
                game.NudgeHeading(way.Heading());
                return way.Length() <= within;
            }
        }

        /// <summary>Runs round whatever lies between him and a point, and stops early when told.</summary>
        public void FollowPathTo(Vector3 point, Func<bool> until) => game.RunTo(point, within: 0.6f, until, sprints: false);

        /// <summary>
        /// Runs, or sprints, round whatever lies between him and a point until he is within some metres of it, and stops early
        /// when told. Somebody who stands in his way, or a corner that he catches, he sidesteps.
        /// </summary>
        public void RunTo(Vector3 point, float within, Func<bool>? until = null, bool sprints = true)
        {
            var corners = game.WayOnFootTo(point);

            // Once told to stop he stays stopped, whatever the condition says when asked again.
            var isTold = false;

            // Where he last made headway, and when, and how often he has stepped aside since.
            var (headway, since, sidesteps) = (game.PlayerPosition, game.Time.Seconds, 0);
            var isSprinting = false;
            foreach (var corner in corners.Skip(1).TakeWhile(_ => !IsDone()))
                game.WhileHolding([Key.W], () => game.TryWaitUntil(() => IsDone() || HasReached(corner), 30));
            game.Input.Release(Key.Shift);

            bool IsTold() => isTold |= until?.Invoke() == true;

            bool IsDone() => IsTold() || game.DistanceTo(point) <= within;

            bool HasReached(Vector3 corner)
            {
                var way = (corner - game.PlayerPosition).Flat();
                game.NudgeHeading(way.Heading());
                SprintWhileFresh();
                SidestepWhenStuck();
                return way.Length() < 0.6f || IsDone();
            }

            // Sprinting on empty leaves him dragging his feet, slower than a run, so he runs until he has his breath back.
            void SprintWhileFresh()
            {
                var breath = game.Player.GetPlayerStamina() / game.Player.GetPlayerMaxStamina();
                var isFresh = sprints && breath > (isSprinting ? Winded : GotBreath);
                if (isFresh != isSprinting)
                {
                    isSprinting = isFresh;
                    if (isSprinting)
                        game.Input.Press(Key.Shift);
                    else
                        game.Input.Release(Key.Shift);
                }
            }

            // After a second of getting nowhere he steps sideways for a moment, to the left and the right by turns, round
            // whoever or whatever blocks him.
            void SidestepWhenStuck()
            {
                if ((game.PlayerPosition - headway).Flat().Length() > StuckDistance)
                    (headway, since) = (game.PlayerPosition, game.Time.Seconds);
                else if (game.Time.Seconds - since > StuckTime)
                {
                    game.Hold(SidestepTime, sidesteps++ % 2 == 0 ? Key.A : Key.D);
                    (headway, since) = (game.PlayerPosition, game.Time.Seconds);
                }
            }
        }

        /// <summary>The corners of the way round whatever lies between him and a point, from where he stands.</summary>
        public List<Vector3> WayOnFootTo(Vector3 point)
        {
            List<Vector3> corners = [];
            return NavArea.MeshFor(NavKind.People)!.FindPath(game.PlayerPosition, point, corners) == PathKind.None || corners.Count < 2
                ? [game.PlayerPosition, point]
                : corners;
        }

        /// <summary>One frame's mouse movement towards a point, for keeping on it while firing. True when it is on it.</summary>
        public bool NudgeAim(Vector3 point) => game.Nudge(game.SightsOff(point));

        /// <summary>
        /// The degrees off a mark at which the crosshair counts as on it: the aim assist, which holds the view on somebody who
        /// walks, lets it wander a hand's breadth on a far mark, and that is as good as on it.
        /// </summary>
        float ToleranceAt(Vector3 point)
        {
            var distance = Vector3.Distance(game.Bean<ICameraManager>().GetShootRay().Origin, point);
            return MathF.Max(AimTolerance, MathF.Atan2(MarkRadius, MathF.Max(distance, FarMark)) * Scalar.RadiansToDegrees);
        }

        /// <summary>The degrees by which the crosshair is off a point, to the right and upwards.</summary>
        Vector2 SightsOff(Vector3 point)
        {
            var sight = game.Bean<ICameraManager>().GetShootRay();
            var way = point - sight.Origin;
            return new Vector2(
                Scalar.AngleDifference(sight.Direction.Heading(), way.Heading()), Elevation(way) - Elevation(sight.Direction));
        }

        /// <summary>One frame's mouse movement towards a heading. True when the view is on it.</summary>
        public bool NudgeHeading(float heading) =>
            game.Nudge(new Vector2(Scalar.AngleDifference(game.Bean<ICameraManager>().GetGameCameraForward().Heading(), heading), 0));

        bool Nudge(Vector2 degrees)
        {
            var isOnMark = degrees.Length() <= AimTolerance;
            if (!isOnMark)
                game.Input.MoveMouse((degrees * PixelsPerDegree).LimitedTo(FastestFlick));

            return isOnMark;
        }
    }

    /// <summary>The degrees by which a direction points above the horizon.</summary>
    public static float Elevation(Vector3 direction) => 90 - Vectors.Angle(Vector3.Up, direction);
}
