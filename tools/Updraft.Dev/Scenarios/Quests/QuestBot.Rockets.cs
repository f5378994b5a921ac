using Updraft.Dev.Driving;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Missions.Quests.Tasks;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>How he gets out of the way of a rocket fired at him.</summary>
sealed partial class QuestBot
{
    /// <summary>
    /// The metres from its line within which a rocket's blast would catch him, with a step to spare, and the seconds before
    /// it gets to him within which he sees it coming.
    /// </summary>
    const float RocketMiss = 6.5f, RocketWarning = 2.5f;

    /// <summary>The metres that he runs aside from a rocket's line, and the seconds after it would have met him that he keeps on.</summary>
    const float DodgeDistance = 9, DodgeOverrun = 0.3f;

    /// <summary>
    /// A rocket that somebody else fired, on a line that passes near enough him to hurt, and that will get there soon.
    /// A launcher reloads slowly, so a player who keeps an eye on the one who carries it has time to step out of its way.
    /// </summary>
    Rocket? IncomingRocket()
    {
        var player = Game.Player.GetPlayerID();
        return Stage.FindAll<Rocket>().Where(rocket => rocket.OwnerID != player)
            .Select(rocket => (Rocket: rocket, Meeting: MeetingWith(rocket)))
            .Where(flight => flight.Meeting is { Seconds: > 0 and < RocketWarning, Miss: < RocketMiss })
            .OrderBy(flight => flight.Meeting.Seconds).Select(flight => flight.Rocket).FirstOrDefault();
    }

    /// <summary>In how many seconds a rocket comes nearest him, as he stands, and by how many metres it passes him then.</summary>
    (float Seconds, float Miss) MeetingWith(Rocket rocket)
    {
        var flight = rocket.Transform.Forward * rocket.Speed;
        var toHim = Game.PlayerPosition - rocket.Transform.Position;
        var seconds = Vector3.Dot(toHim, flight) / flight.LengthSquared();
        return (seconds, Vector3.Distance(Game.PlayerPosition, rocket.Transform.Position + flight * seconds));
    }

    /// <summary>
    /// Runs across the rocket's line, to the side of it that he already stands on, or to the other side where that way is
    /// blocked, until it has gone by or gone off.
    /// </summary>
    void Dodge(Rocket rocket, AbstractTask task)
    {
        var (seconds, _) = MeetingWith(rocket);
        var across = Vector3.Cross(Vector3.Up, rocket.Transform.Forward).Flat().Normalized();
        var side = Vector3.Dot(Game.PlayerPosition - rocket.Transform.Position, across) >= 0 ? 1 : -1;
        var aside = new[] { side, -side }.Select(way => Game.PlayerPosition + across * (way * DodgeDistance))
            .FirstOrDefault(IsFirmGround, Game.PlayerPosition + across * (side * DodgeDistance));
        var until = Game.Time.Seconds + seconds + DodgeOverrun;
        Game.RunTo(aside, within: 1, until: () => !task.IsWaiting || !rocket.Object.IsActive || Game.Time.Seconds > until);
    }
}
