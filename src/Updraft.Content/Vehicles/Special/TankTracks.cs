using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Special;

/// <summary>The tank's road wheels and the two belts round them, whose lower runs bend with a bone under each wheel.</summary>
static class TankTracks
{
    public const float WheelRadius = 0.4f;
    public const float Thickness = 0.09f;

    const float HalfGauge = 1.3f;
    const float HalfWidth = 0.3f;

    /// <summary>The repeats of the tread per metre at which it keeps pace with the road.</summary>
    const float TreadsPerMetre = 0.625f;

    static readonly float[] Axles = [1.8f, 0.9f, 0, -0.9f, -1.8f];
    static readonly Vector2 Idler = new(2.55f, 0.8f);

    /// <summary>Where each wheel stands, as x and z, in the order of their bones.</summary>
    public static Vector2[] Wheels { get; } = [.. Axles.SelectMany(z => new Vector2[] { new(-HalfGauge, z), new(HalfGauge, z) })];

    /// <summary>It turns about its up axis, which points out of the tank's side.</summary>
    public static Mesh RoadWheel { get; } = MeshBuilder.Model(wheel =>
    {
        var look = new WheelLook(WheelRadius, 0.5f, Spokes: 6) { Rim = TankMeshes.Armour, RimShare = 0.8f, SpokeShare = 0.7f };
        using (wheel.At(Vector3.Zero, pitch: -90))
            wheel.Add(look.Model());
    });

    public static Mesh Belts { get; } = ModelBelts();

    static Mesh ModelBelts()
    {
        var belts = new MeshBuilder { Skin = point => BoneWeights.Of(BoneAt(point)) };
        belts.BothSides(() =>
        {
            var (outer, inner) = (Loop(Thickness), Loop(0));
            DrawTread(belts.With(Palette.Slate.Darker(0.25f), Surface.Treads), outer);
            Vector3[][] edges = [outer.AtX(HalfGauge - HalfWidth), outer.AtX(HalfGauge + HalfWidth),
                inner.AtX(HalfGauge + HalfWidth), inner.AtX(HalfGauge - HalfWidth)];
            belts.With(Palette.Rubber).Loft([.. outer.Select((_, step) => edges.Select(edge => edge[step]).ToArray())],
                LoftCaps.None, (_, side) => side != 0);
            foreach (var z in new[] { Idler.X, -Idler.X })
                belts.With(TankMeshes.Armour.Darker(0.3f))
                    .Rod(new(HalfGauge - 0.25f, Idler.Y, z), new(HalfGauge + 0.25f, Idler.Y, z), 0.25f, sides: 10);
        });
        return belts.Build(
            [Matrix4x4.Identity, .. Wheels.Select(place => Matrix4x4.CreateTranslation(-place.AtHeight(Thickness)))]);
    }

    /// <summary>Bone 0 is the hull.</summary>
    static int BoneAt(Vector3 point) =>
        point.Y > 2 * Thickness ? 0 : 1 + Array.IndexOf(Wheels, Wheels.MinBy(wheel => Vector2.Distance(wheel, point.OnPlan())));

    /// <summary>A side view, from the nose back along the top and forwards along the ground.</summary>
    static Vector2[] Loop(float outward)
    {
        var front = Outline.Arc(Idler, 0.25f + outward, -45, 90, 3);
        return
        [
            .. front, .. front.Reverse().Select(point => point with { X = -point.X }),
            .. Axles.Reverse().Select(z => new Vector2(z * 1.08f, Thickness - outward)), front[0],
        ];
    }

    static void DrawTread(MeshBuilder belts, Vector2[] loop)
    {
        var along = 0f;
        foreach (var (from, to) in loop.Zip(loop.Skip(1)))
        {
            var normal = new Vector3(0, from.X - to.X, to.Y - from.Y).Normalized();
            var (a, b) = (Corner(from, -1), Corner(from, 1));
            along += Vector2.Distance(from, to) * TreadsPerMetre;
            var (c, d) = (Corner(to, 1), Corner(to, -1));
            belts.AddTriangle(a, b, c);
            belts.AddTriangle(a, c, d);

            int Corner(Vector2 point, float side) =>
                belts.AddVertex(new(HalfGauge + side * HalfWidth, point.Y, point.X), normal, new(along, side * HalfWidth));
        }
    }
}
