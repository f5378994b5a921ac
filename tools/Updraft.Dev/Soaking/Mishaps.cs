/*
 * Strikes at random around the player while the city is in play. Befall, meant to be called once a
 * frame, mostly returns at once; otherwise it picks one of the nearest candidates from Victims and
 * deals a blast, a bullet or a balloon, each equally likely. A bullet or a balloon goes through
 * the dialer by the victim's number, whereas a blast needs only a place.
 */
using Updraft.Dev.Driving;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Explosions;

namespace Updraft.Dev.Soaking;

/// <summary>
/// Bad luck at any instant: a blast, a bullet or a balloon, for the player or whatever is nearest him. Play by itself would take
/// days to hit somebody halfway through a door.
/// </summary>
sealed class Mishaps(GameDriver game, Random random, Diary diary)
{
    const float PerSecond = 0.4f;
    const int Neighbours = 6;
    const float WorstWound = 150, FarthestBlast = 4;

    public void Befall()
    {
        // Scaling by the frame's length keeps the rate apart from the frame rate: a frame of 0.02
        // s gives a chance of 0.008. The draw precedes the check for a stopped clock, so a paused
        // frame still uses up a number.
        if (!game.IsInCity || !random.Chance(Clock.FrameDelta * PerSecond) || Clock.Scale == 0)
            return;

        var (id, position) = random.Pick(Victims());
        var point = position + Vector3.Up * 0.7f;
        var way = Rotations.Euler(0, random.Between(0, 360), 0) * Vector3.Forward;
        var dialer = game.Bean<IUniversalDialer>();
        var culprit = random.Chance(0.5) ? game.Player.GetPlayerID() : RuntimeIds.None;
        switch (random.Next(3))
        {
            case 0:
                diary.Note($"a blast catches {id}");
                // Set back by up to 4 m along a level direction, so the victim is not always at
                // the centre.
                game.Bean<IExplosionManager>()
                    .InitExplosion(culprit, ExplosionType.Grenade, point - way * random.Between(0, FarthestBlast));
                break;
            case 1:
                diary.Note($"a bullet hits {id}");
                dialer.Dial<IHitReceiverManager>(id).Hit(id, culprit, random.Between(1, WorstWound), DamageType.Bullet, point, way);
                break;
            default:
                diary.Note($"a balloon takes {id}");
                dialer.Dial<IAerostatAttacherManager>(id).AttachAerostat(id, point);
                break;
        }
    }

    (int ID, Vector3 Position)[] Victims() =>
    [
        .. game.Everybody.Select(person => (person.ID, person.Position))
            .Concat(Stage.FindAll<VehiclePresenter>().Select(vehicle => (vehicle.ID, Position: vehicle.GetPosition())))
            .Append((ID: game.Player.GetPlayerID(), Position: game.PlayerPosition))
            .OrderBy(victim => game.DistanceTo(victim.Position))
            .Take(Neighbours),
    ];
}
