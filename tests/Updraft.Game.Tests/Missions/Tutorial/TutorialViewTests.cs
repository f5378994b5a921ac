using Updraft.Game.Missions.Tutorial;

namespace Updraft.Game.Tests.Missions.Tutorial;

public sealed class TutorialViewTests
{
    static readonly Vector2 View = new(1280, 720), Arrow = new(40, 40);

    /// <summary>The person's feet to just over their head, a little left of the middle, as the camera frames them.</summary>
    static readonly Rect Person = new(new Vector2(-150, -360), new Vector2(0, 30));

    public static TheoryData<string, float, float, float, float, float> Controls => new()
    {
        // control, its centre and frame, and the width of its words
        { "keys to walk, bottom left", -572, -302, 100, 90, 425 },
        { "sprint button, bottom right", 277, -302, 60, 60, 425 },
        { "objective, top left", -467, 105, 310, 75, 425 },
        { "crosshair, in the middle", 0, 0, 90, 90, 425 },
        { "sprint button, with long words", 277, -302, 60, 60, 560 },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void TheWordsStayOnScreenOffThePersonAndBesideTheArrow(string control, float x, float y, float w, float h, float width)
    {
        var size = new Vector2(width, 110);
        var (_, arrow, centre) = TutorialView.Beside(new Vector2(x, y), new Vector2(w, h), Arrow, size, View);
        var words = Rect.Around(centre, size);

        Assert.False(words.Overlaps(Person), $"{control}: the words cover the person at {words}.");
        Assert.True(words.Min.X >= -View.X / 2 && words.Max.X <= View.X / 2, $"{control}: the words leave the screen at {words}.");
        Assert.InRange(arrow.X, words.Min.X - Arrow.X, words.Max.X + Arrow.X);
    }
}
