using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>A faceted mound. It is convex, so that one hull is its collider.</summary>
public sealed class Hill
{
    const int Corners = 13;

    /// <summary>Shares of the radius and of the height, from the foot to the summit.</summary>
    static readonly Vector2[] Profile = [new(1, 0), new(0.7f, 0.46f), new(0.42f, 0.8f), new(0.14f, 1)];

    readonly Vector2[] foot;
    readonly float height;

    public Hill(Vector2 summit, Vector2 radii, float height, int seed)
    {
        var luck = new Luck(seed);
        (Summit, this.height) = (summit, height);
        foot = [.. Enumerable.Range(0, Corners)
            .Select(corner => summit + Flat.Direction(-360f * (corner + luck.Range(0, 0.6f)) / Corners) * radii)];
    }

    public Vector2 Summit { get; }

    /// <summary>Zero beside the hill.</summary>
    public float HeightAt(Vector2 point)
    {
        // How far out the point lies, as a share of the way from the summit to the foot.
        float share = foot.Edges().Max(edge =>
        {
            var outward = (edge.To - edge.From).Right();
            return Vector2.Dot(point - Summit, outward) / Vector2.Dot(edge.From - Summit, outward);
        });
        float rise = Profile.Legs().Min(leg => float.Lerp(leg.From.Y, leg.To.Y, (share - leg.From.X) / (leg.To.X - leg.From.X)));
        return height * Scalar.Clamp(rise, 0, 1);
    }

    public void Raise(Site site)
    {
        Vector3[][] rings = [.. Profile.Select(level =>
            foot.Select(corner => Vector2.Lerp(Summit, corner, level.X)).ToArray().AtY(level.Y * height - 0.05f))];
        site.Solid(rings.SelectMany(ring => ring));
        site.Skyline(mesh => mesh.With(Palette.Grass, Surface.Grass).Loft(rings, LoftCaps.End, (band, side) =>
        {
            mesh.Color = Color.Lerp(Shores.Woodland, Shores.Meadow, band * 0.35f + side * 7 % 4 * 0.08f);
            return true;
        }));
    }
}
