using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.World.Props;

namespace Updraft.Dev.Scenarios.World;

/// <summary>Finding street furniture to try things on.</summary>
static class StreetProps
{
    /// <summary>The nearest of a kind to a place, whether its sector is active or not.</summary>
    public static PseudoDynamicObject Nearest(PropKind kind, Place place) => Stage.Find<PDOHelper>()!.PseudoDynObjects
        .Where(prop => prop.Object.Name == kind.Name)
        .MinBy(prop => Vector3.Distance(prop.Transform.Position, place.Position))!;

    public static Vector3 Middle(this PseudoDynamicObject prop) => prop.Object.Get<Collider>().Bounds.Center;

    /// <summary>Takes the player to the street before the prop, so many metres from it and facing it.</summary>
    public static Place StandBefore(this GameDriver game, PseudoDynamicObject prop, float distance)
    {
        var foot = new Place(prop.Transform.Position, 0);
        var toStreet = (Places.LaneNear(foot).Position - foot.Position).Flat().Normalized();
        var place = new Place(foot.Position + toStreet * distance, (-toStreet).Heading());
        game.TeleportTo(place);
        game.WaitUntil(() => prop.Object.IsActive, 4, "the prop's sector to come alive");
        return place;
    }
}
