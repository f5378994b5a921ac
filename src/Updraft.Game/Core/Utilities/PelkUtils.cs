using Updraft.Engine.Hosting;

namespace Updraft.Game.Core.Utilities;

/// <summary>Draws from the services' own seeded generators, and a few other odds and ends.</summary>
public static class PelkUtils
{
    /// <summary>At least <paramref name="from"/> and below <paramref name="to"/>, unless the two are equal.</summary>
    public static int Range(this Random random, int from, int to) => random.Next(from, to);

    public static float Range(this Random random, float from, float to) => (float)(from + (to - from) * random.NextDouble());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A point on the circle of that radius round the origin, in the ground plane.</summary>
    public static Vector3 RandomPointOnCircleEdge(float radius)
    {
        var point = Dice.InsideCircle();
        return new Vector3(point.X, 0, point.Y).Normalized() * radius;
    }

    public static void ApplicationQuit() => Application.Quit();
}
