using Updraft.Content.City.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.World.Props;

namespace Updraft.Content.City;

/// <summary>Stands the street furniture in the scene, each piece a root of its own.</summary>
static class CityProps
{
    /// <summary>A prop is drawn up to this many metres away, and further for each metre of its height.</summary>
    const float DrawDistance = 55;

    const float DrawDistancePerMetre = 12;

    public static void AddTo(Scene scene, CityModel city) =>
        scene.Add("Props").Add(new PDOHelper { PseudoDynObjects = [.. city.Props.Select(prop => Stand(scene, prop))] });

    static PseudoDynamicObject Stand(Scene scene, PropPlacement placement)
    {
        var (kind, place) = placement;
        var prop = scene.Add(kind.Name);
        prop.Layer = Layers.Prop;
        prop.Transform.SetLocalPose(place.Position, place.Rotation);
        prop.Add(new MeshRenderer { Mesh = kind.Mesh, DrawDistance = DrawDistance + kind.Size.Y * DrawDistancePerMetre });
        prop.Add(new BoxCollider { Centre = Vector3.UnitY * kind.Size.Y / 2, Size = kind.Size });
        return prop.Add(new PseudoDynamicObject
        {
            Source = prop.Add(new PDOSource()),
            BodyMass = kind.Mass,
            StayImpulse = kind.Breakage.Impulse,
            OnTurnDynamicEffects = kind.Breakage.Effects,
        });
    }
}
