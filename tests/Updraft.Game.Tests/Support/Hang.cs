namespace Updraft.Game.Tests.Support;

/// <summary>How a load hung, or fell, while it was watched: its mean height, how far that ranged, and its worst tilt.</summary>
public sealed record Hang(float Level, float Bob, float WorstTilt)
{
    /// <summary>Looks at the load every tenth of a second.</summary>
    public static Hang Watch(TestGame game, Transform load, float seconds)
    {
        List<float> heights = [];
        var tilt = 0f;
        for (var looks = 0; looks < seconds * 10; looks++)
        {
            game.Wait(0.1f);
            heights.Add(load.Position.Y);
            tilt = MathF.Max(tilt, Vectors.Angle(load.Up, Vector3.Up));
        }

        return new Hang(heights.Average(), heights.Max() - heights.Min(), tilt);
    }
}
