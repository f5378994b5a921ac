using Updraft.Content.Screens;
using Updraft.Game.Missions.Tutorial;

namespace Updraft.Game.Tests.Missions.Tutorial;

public sealed class TutorialViewTests
{
    static readonly Vector2 View = new(1280, 720), Arrow = new(40, 40);

    /// <summary>The person's feet to just over their head, a little left of the middle, as the camera frames them.</summary>
    static readonly Rect Person = new(new Vector2(-150, -360), new Vector2(0, 30));

    /// <summary>The units of the standard screen in a pixel of this one.</summary>
    static readonly float Units = 1080 / View.Y;

    public static TheoryData<string, TutorialPointerType, float, float, float, float, float> Controls => new()
    {
        // control, its kind of pointer, its centre and frame, and the width of its words, in pixels from the middle
        { "keys to walk, bottom left", TutorialPointerType.ForMove, -572, -302, 100, 90, 427 },
        { "steering, bottom left", TutorialPointerType.ForMove, -540, -302, 160, 100, 427 },
        { "crosshair, in the middle", TutorialPointerType.ForMove, 0, 0, 163, 163, 427 },
        { "sprint button, bottom right", TutorialPointerType.ForShoot, 277, -302, 60, 85, 427 },
        { "aim button, bottom right", TutorialPointerType.ForShoot, 220, -302, 60, 85, 427 },
        { "weapon card, bottom right", TutorialPointerType.ForShoot, 520, -290, 186, 82, 427 },
        { "fists, bottom right", TutorialPointerType.ForFight, 389, -302, 60, 85, 427 },
        { "objective, top left", TutorialPointerType.Default, -467, 105, 310, 75, 427 },
        { "mini-map, top left", TutorialPointerType.Default, -528, 250, 170, 170, 427 },
        { "prompt, below the person", TutorialPointerType.ForDriving, 0, -222, 240, 75, 427 },
    };

    /// <summary>
    /// With the place that its kind keeps for the words, each control's words stay on the screen and off the person, and the
    /// arrow stands next to the control and points into its quarter of the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Controls))]
    public void EachKindsPlaceKeepsTheWordsOnScreenAndOffThePerson(
        string control, TutorialPointerType kind, float x, float y, float w, float h, float width)
    {
        var frame = Rect.Around(new Vector2(x, y), new Vector2(w, h));
        var inUnits = TutorialScreens.Places[kind].Round(new Rect(frame.Min * Units, frame.Max * Units));
        var place = new Rect(inUnits.Min / Units + View / 2, inUnits.Max / Units + View / 2);
        var (words, arrowSize) = (new Vector2(width, 110) * Units, Arrow * Units);
        var (centre, arrow, way) = TutorialView.Beside(place.Center, place.Size * Units, words, arrowSize, View);
        (arrow, way) = TutorialView.NextTo(frame.Center + View / 2, frame.Size * Units, arrow, arrowSize, View, way);
        var shown = Rect.Around(centre - View / 2, words / Units);
        var gap = Vector2.Max(Vector2.Max(frame.Min - (arrow - View / 2), (arrow - View / 2) - frame.Max), Vector2.Zero);

        Assert.False(shown.Overlaps(Person), $"{control}: the words cover the person at {shown}.");
        Assert.True(shown.Min.X >= -View.X / 2 && shown.Max.X <= View.X / 2, $"{control}: the words leave the screen at {shown}.");
        Assert.True(Vector2.Dot(way, new Vector2(x, y) - (arrow - View / 2)) > 0, $"{control}: the arrow points away, {way}.");
        Assert.True(gap.Length() <= Arrow.X * 1.5f, $"{control}: the arrow stands {gap.Length()} px off the control.");
    }

    /// <summary>
    /// A place in the upper right quarter puts the words below and left of it, with the arrow at their upper right corner,
    /// pointing at the place; on a screen of half the standard size every offset is half as long.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    public void TheWordsLandDiagonallyBesideThePlaceScaledToTheScreen(float width, float height)
    {
        var (screen, share) = (new Vector2(width, height), width / 1920);
        var place = new Vector2(0.75f, 0.75f) * screen;
        var (panel, arrow, way) = TutorialView.Beside(place, new Vector2(200, 100), new Vector2(600, 160), new Vector2(40), screen);

        Assert.Equal(place + new Vector2(-400, -130) * share, panel);
        Assert.Equal(panel + new Vector2(320, 100) * share, arrow);
        Assert.Equal((place - arrow).Normalized(), way);
    }
}
