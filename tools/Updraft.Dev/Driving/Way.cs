using Updraft.Content.City.Plan;

namespace Updraft.Dev.Driving;

/// <summary>A line through points on the ground, measured in metres along it from its first point.</summary>
public sealed class Way(IReadOnlyList<Vector3> points)
{
    /// <summary>The point so many metres along it, held to its ends.</summary>
    public Vector3 At(float along)
    {
        foreach (var (from, to) in points.Legs())
        {
            var length = Vector3.Distance(from, to);
            if (along <= length && length > 0)
                return Vector3.Lerp(from, to, MathF.Max(along, 0) / length);
            along -= length;
        }

        return points[^1];
    }

    /// <summary>
    /// Points at every few metres along it, on it and at some metres to either side of it, on the ground, each with the metres
    /// along it to where it is abreast of.
    /// </summary>
    public IEnumerable<(Vector3 Point, float Along)> Beside(float spacing, IReadOnlyList<float> offsets)
    {
        float along = 0;
        foreach (var (from, to) in points.Legs())
        {
            var length = Vector3.Distance(from, to);
            var aside = Vector3.Cross(Vector3.Up, to - from).Flat().Normalized();
            for (float step = 0; step < length; step += spacing)
            {
                var abreast = Vector3.Lerp(from, to, step / length);
                foreach (var offset in offsets)
                    yield return (CityPlan.OnGround((abreast + aside * offset).OnPlan()), along + step);
            }

            along += length;
        }
    }
}
