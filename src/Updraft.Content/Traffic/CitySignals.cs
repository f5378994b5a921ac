using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.World.TrafficLights;

namespace Updraft.Content.Traffic;

/// <summary>Stands traffic lights at the plan's signalled junctions, with a line for each of a junction's phases.</summary>
public static class CitySignals
{
    // How far away they are drawn, in metres.
    const float CarSignalRange = 130;
    const float WalkSignalRange = 45;

    /// <summary>Cars stop a sensor's length short of a bar, so it stands this many metres past the stop line.</summary>
    const float BarLead = 1.4f;

    /// <summary>Narrower than the lane, so that cars which turn into the next one do not see it.</summary>
    static readonly Vector3 CarBar = new(0.6f, 2, 0.3f);

    static readonly Vector3 WalkerBar = new(3, 2, 0.3f);

    public static void AddTo(Scene scene)
    {
        var root = scene.Add("TrafficLights");
        root.Add(new StreetIntersectionContainer
        {
            Intersections = [.. CityPlan.SignalledJunctions.Select(junction => AddIntersection(root, junction))],
        });
    }

    static StreetIntersection AddIntersection(SceneObject root, Junction junction)
    {
        var site = root.AddChild("Intersection", junction.Position);
        var phases = junction.Approaches.GroupBy(approach => approach.Phase).OrderBy(phase => phase.Key);
        return site.Add(new StreetIntersection
        {
            Lines = [.. phases.Select(phase => AddLine(site, [.. phase]))],
            Guards = [.. junction.Approaches.Select(approach => AddGuard(site, approach))],
        });
    }

    static StreetSignalLine AddLine(SceneObject site, Approach[] approaches)
    {
        SceneObject[] masts = [.. approaches.Select(approach => AddMast(site, approach.SignalPole))];
        var stopLines = approaches.Select(approach => approach.StopLine.Offset(0, BarLead));
        var kerbs = approaches.SelectMany(approach => approach.CrossingEnds);
        return new StreetSignalLine
        {
            CarsColliders = [.. stopLines.Select(place => AddBar(site, place, CarBar, Layers.TrafficBlocker))],
            PedestriansColliders = [.. kerbs.Select(place => AddBar(site, place, WalkerBar, Layers.WalkerBlocker))],
            CarLights = [.. masts.Select(mast => AddLamps(mast, "Car", SignalModels.CarRed, SignalModels.CarGreen, CarSignalRange))],
            PedestriansLights =
                [.. masts.Select(mast => AddLamps(mast, "Walk", SignalModels.WalkRed, SignalModels.WalkGreen, WalkSignalRange))],
        };
    }

    /// <summary>It watches the lane that leaves the junction, from the crossing back to where the cross traffic passes.</summary>
    static CrossingGuard AddGuard(SceneObject site, Approach approach)
    {
        var exit = approach.StopLine.Offset(-2 * Street.LaneOffset, 4.2f).Raised(1);
        return new CrossingGuard
        {
            Lane = new Pose(exit.Position, exit.Rotation),
            HalfSize = new Vector3(1.8f, 1, 3.4f),
            Vehicles = LayerMask.Of(Layers.Vehicle),
            Bars = [.. approach.CrossingEnds.Select(kerb => AddBar(site, kerb, WalkerBar, Layers.WalkerBlocker))],
        };
    }

    static SceneObject AddMast(SceneObject site, Place place)
    {
        var mast = Stand(site, "Signal", place, Layers.Scenery);
        mast.Add(new MeshRenderer { Mesh = SignalModels.Frame, DrawDistance = CarSignalRange });
        mast.Add(Upright(Vector3.Zero, SignalModels.MastHeight));
        mast.Add(Upright(SignalModels.FarPost, SignalModels.PostHeight));
        foreach (var (centre, size) in SignalModels.HeadBoxes)
        {
            var box = mast.AddChild("LampBox", centre);
            box.Layer = Layers.CameraScreen;
            box.Add(new BoxCollider { Size = size });
        }

        return mast;
    }

    /// <summary>
    /// A smooth pole, for any grip would hold the corner of a car that backs away from it aslant, and swing the car round it.
    /// </summary>
    static BoxCollider Upright(Vector3 foot, float height) => new()
    {
        Centre = foot + Vector3.Up * height / 2,
        Size = new Vector3(2 * SignalModels.MastRadius) with { Y = height },
        Material = ContactMaterial.Frictionless,
    };

    static StreetSignalLights AddLamps(SceneObject mast, string kind, Mesh red, Mesh green, float range)
    {
        return new StreetSignalLights(AddLamp(kind + "Red", red), AddLamp(kind + "Green", green));

        SceneObject AddLamp(string name, Mesh mesh) =>
            mast.AddChild(name, active: false).Add(new MeshRenderer { Mesh = mesh, DrawDistance = range, CastsShadow = false }).Object;
    }

    static Collider AddBar(SceneObject site, Place place, Vector3 size, int layer) =>
        Stand(site, "Bar", place, layer).Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });

    static SceneObject Stand(SceneObject site, string name, Place place, int layer)
    {
        var part = site.AddChild(name, place.Position - site.Transform.Position, place.Rotation);
        part.Layer = layer;
        return part;
    }
}
