/*
 * Checks how MapManager keeps, draws and finds marks, and how its view scrolls, zooms and places
 * captions. The constructor builds a canvas 200 wide with a range of 100, so one unit of the
 * canvas is one metre, loads a map texture 1000 wide and gives the canvas focus. Tests place marks
 * with CentreOn and Set, let frames pass so that the canvas is redrawn, and then read the stamps,
 * captions or viewport positions.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Missions.Map;

public sealed class MapManagerTests : IDisposable
{
    const int Player = 1, Other = 2;
    const MapIconType Quest = MapIconType.StartQuestPoint;

    readonly TestGame game = new();
    readonly InputManager input = new();
    /// <summary>
    /// The order matters: tests refer to packs by index, with the player at 0, the quest at 1 and
    /// the red dot at 2.
    /// </summary>
    readonly MapSpritePack[] packs =
        [Pack(MapIconType.PlayerIcon), Pack(Quest, order: 0.5f), Pack(MapIconType.RedDot), Pack(MapIconType.CarPlace)];
    readonly MapManager map;
    readonly MapCanvas canvas;
    readonly UiRect caption;
    readonly UiRect cover;

    public MapManagerTests()
    {
        map = new MapManager(packs);
        var window = new SceneObject("Window", active: false);
        caption = window.AddChild("Caption").Add(new UiRect { Size = new Vector2(60, 20) });
        cover = window.AddChild("Cover").Add(new UiRect());
        cover.Object.SetActive(false);
        canvas = new MapCanvas
        {
            Captions = [(caption, new Vector3(0, 0, 70))],
            CaptionFreeTop = 0.2f,
            CaptionCovers = [cover],
            Ground = window.AddChild("Ground").Add(new Sketch()),
            Marks = window.AddChild("Marks").Add(new Sketch()),
            MapRange = 100,
            DrawArrowsWhenOffscreen = true,
            CanScroll = true,
            CanZoom = true,
        };
        window.Add(canvas);
        game.Start([window], [input, map]);
        canvas.Rect.Size = new Vector2(200);
        game.Loader.Raise<LoadSceneEvent>(map: new MapTexture(Texture.White, Vector3.Zero, new Vector2(1000)));
        canvas.OnFocus();
    }

    /// <summary>
    /// Marks other than the player's, told by their sprites. It is evaluated anew at each use and
    /// shows what the last frame drew.
    /// </summary>
    IEnumerable<SketchStamp> Others => canvas.Marks.Stamps.Where(stamp => packs[0].Sprites.All(own => own.Sprite != stamp.Sprite));

    public void Dispose() => game.Dispose();

    [Fact]
    public void OwnedMarksExpireInGameTimeAndStaticOnesWithTheirLocation()
    {
        CentreOn(Vector3.Zero);
        Set(Other, Quest, 10);
        Set(RuntimeIds.None, Quest, 20);
        Set(RuntimeIds.None, Quest, 30);

        // With the clock stopped a whole second costs the owned mark nothing. It then outlives 0.4
        // seconds of game time but not 0.6, while the two marks without an id stay until their
        // scene is unloaded.
        Clock.Scale = 0;
        game.Wait(1);
        Clock.Scale = 1;
        game.Wait(0.4f);
        Assert.Equal(3, Others.Count());

        game.Wait(0.2f);
        Assert.Equal(2, Others.Count());

        game.Loader.Raise<UnloadSceneEvent>();
        game.Frames(1);
        Assert.Empty(Others);
    }

    [Fact]
    public void AMarkTakesItsNewTypeAtOnceAndBecomesAnArrowBeyondTheRange()
    {
        CentreOn(Vector3.Zero);
        Set(Other, Quest, 50);
        Set(Other, MapIconType.RedDot, 50);
        Assert.Same(packs[2].SpriteFor(SpriteState.Icon).Sprite, Others.Single().Sprite);

        // One metre past the range of 100: the arrow sits at the right edge, at 0.99 of the width,
        // turned 90 degrees to the east.
        Set(Other, MapIconType.RedDot, 101);
        var arrow = Others.Single();
        Assert.Same(packs[2].SpriteFor(SpriteState.Arrow).Sprite, arrow.Sprite);
        Assert.Equal(0.99f, arrow.Point.X, 0.001f);
        Assert.Equal(90, arrow.Degrees, 0.01f);
    }

    [Fact]
    public void AClickFindsTheOldestClickableMarkThatIsNotHidden()
    {
        CentreOn(Vector3.Zero);
        // The three marks share one place. The red dot is oldest but cannot be clicked, so the
        // quest mark, 3, is found first.
        Set(2, MapIconType.RedDot, 50);
        Set(3, Quest, 50);
        Set(4, MapIconType.CarPlace, 50);
        Assert.Equal(3, Click());

        // Hiding is counted: hidden twice and shown once, the quest marks stay hidden and the
        // click falls through to the vehicle, 4. The second ShowIcons brings them back.
        map.HideIcons([Quest, Quest]);
        map.ShowIcons([Quest]);
        Assert.Equal(4, Click());

        map.ShowIcons([Quest]);
        Assert.Equal(3, Click());
    }

    [Fact]
    public void AHighlightedMarkKeepsItsPlaceAmongTheOthersAndIsDrawnLarger()
    {
        CentreOn(Vector3.Zero);
        Set(2, MapIconType.RedDot, 50);
        Set(3, Quest, 50);
        map.SetHighlitedMarkID(2);
        // Setting the mark again must neither undo the highlight nor move it behind the quest
        // mark.
        Set(2, MapIconType.RedDot, 50);

        var (highlighted, quest) = (packs[2].SpriteFor(SpriteState.HighlightedIcon), packs[1].SpriteFor(SpriteState.Icon));
        Assert.Equal([highlighted.Sprite, quest.Sprite], Others.Select(stamp => stamp.Sprite));
        Assert.Equal(1.8f, Others.First().Size / Others.Last().Size, 0.001f);
    }

    [Fact]
    public void QuickClicksLeaveAVehicleItsSize()
    {
        CentreOn(Vector3.Zero);
        Set(RuntimeIds.None, MapIconType.CarPlace, 50);
        float size = Others.Single().Size;
        // Each click comes before the last pulse has ended. If a pulse took the swollen size as
        // its base, the mark would not return to its first size.
        for (int i = 0; i < 5; i++)
        {
            Click();
            game.Wait(0.1f);
            Assert.True(Others.Single().Size > size);
        }

        game.Wait(0.4f);
        Assert.Equal(size, Others.Single().Size, 0.0001f);
    }

    [Fact]
    public void TheMapFollowsTheCentresMarkAgainOnceItsOwnerSetsItAfterALapse()
    {
        CentreOn(Vector3.Zero);
        game.Wait(1);
        Assert.Empty(canvas.Marks.Stamps);

        // SetCenterTarget is not called again: the map has to remember whom it follows although
        // the mark had lapsed.
        map.SetMapIcon(Player, MapIconType.PlayerIcon, new Vector3(200, 0, 0), Quaternion.Identity);
        game.Frames(1);
        Assert.Equal(200, map.MapViewportToWorldXZ(new Vector3(0.5f)).X, 0.1f);
    }

    /// <summary>
    /// The texture reaches 500 metres from its centre. Starting at 480 on both axes, scrolling
    /// further out changes nothing, but scrolling back in must still work.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 484)]
    [InlineData(480, 0.1f, 480)]
    [InlineData(480, -0.1f, -136)]
    public void ScrollingStopsAtTheRimButMayLeaveACorner(float corner, float scroll, float stopsAt)
    {
        CentreOn(new Vector3(corner, 0, corner));
        input.RaiseInputEvent(InputType.HorizontalScrollMap, scroll);
        game.Wait(2);

        Assert.Equal(stopsAt, map.MapViewportToWorldXZ(new Vector3(0.5f)).X, 0.1f);
    }

    [Fact]
    public void ZoomGoesSevenMetresAFrameWithinItsBoundsAndANewFocusStartsAfresh()
    {
        CentreOn(Vector3.Zero);
        input.RaiseInputEvent(InputType.MapZoom, 1);
        game.Frames(3);
        // 100 + 3 * 7 = 121. Sixty frames would move it by 420, so both later runs end at a bound,
        // 350 and 50.
        Assert.Equal(121, map.MapRange);

        game.Frames(60);
        Assert.Equal(350, map.MapRange);

        input.RaiseInputEvent(InputType.MapZoom, -1);
        game.Frames(60);
        Assert.Equal(50, map.MapRange);

        // Both inputs are set back to 0 before the focus changes; a scroll or zoom still held
        // would move the fresh view.
        input.RaiseInputEvent(InputType.MapZoom, 0);
        input.RaiseInputEvent(InputType.HorizontalScrollMap, 0.1f);
        game.Frames(1);
        input.RaiseInputEvent(InputType.HorizontalScrollMap, 0);
        canvas.OnFocusLost();
        canvas.OnFocus();
        game.Frames(1);
        Assert.Equal((100, 0), (map.MapRange, map.MapViewportToWorldXZ(new Vector3(0.5f)).X));
    }

    [Fact]
    public void ANameStaysOverItsPlaceAndKeepsClearOfTheButtonsAtTheTop()
    {
        // The caption's place is at 70, so it stands 50 above the centre. With the centre at 0 it
        // would stand at 70, inside the top fifth, which begins at 60 and is kept free.
        CentreOn(new Vector3(0, 0, 20));
        game.Frames(1);
        Assert.True(caption.Object.IsActive);
        Assert.Equal(50, caption.Offset.Y, 0.1f);

        CentreOn(Vector3.Zero);
        game.Frames(1);
        Assert.False(caption.Object.IsActive);
    }

    /// <summary>The name, 60 wide and 20 high, stands with its middle 50 above the window's, under a cover 40 high.</summary>
    [Theory]
    [InlineData(50, 60, true, true, -18)]
    [InlineData(-50, 60, true, true, 18)]
    [InlineData(0, 100, true, false, 0)]
    [InlineData(0, 100, false, true, 0)]
    public void ANameMovesOutFromUnderACoverIfItCanAndElseHides(
        float coverAt, float coverWidth, bool isCoverShown, bool isShown, float movedTo)
    {
        // A cover at 50, 60 wide, begins at 20, while the caption reaches 30. Moving to -18 puts
        // its edge at 12, leaving a gap of 8. A cover 100 wide in the middle would need a move of
        // 88, and the caption hides instead.
        cover.Size = new Vector2(coverWidth, 40);
        cover.Offset = new Vector2(coverAt, 50);
        cover.Object.SetActive(isCoverShown);
        CentreOn(new Vector3(0, 0, 20));
        game.Frames(1);
        Assert.Equal(isShown, caption.Object.IsActive);
        if (isShown)
            Assert.Equal(new Vector2(movedTo, 50), caption.Offset);
    }

    /// <summary>
    /// Makes a separate Sprite for each state, so that a stamp's sprite tells both the type and the
    /// state it was drawn in.
    /// </summary>
    static MapSpritePack Pack(MapIconType type, float order = 0) =>
        new(type, order, [.. Enum.GetValues<SpriteState>()
            .Select(state => new MapSprite(state, new Sprite(Texture.White)) { CanRotate = true })])
        {
            ArrowWhenOffscreen = true,
        };

    void CentreOn(Vector3 position)
    {
        map.SetMapIcon(Player, MapIconType.PlayerIcon, position, Quaternion.Identity);
        map.SetCenterTarget(Player);
    }

    void Set(int id, MapIconType type, float east)
    {
        map.SetMapIcon(id, type, Vector3.Right * east, Quaternion.Identity);
        game.Frames(1);
    }

    /// <summary>Fifty metres east of the centre.</summary>
    int Click()
    {
        // Marks are searched as last drawn, so a frame comes first. 50 metres are a quarter of the
        // 200 in view, hence 0.5 + 0.25 across.
        game.Frames(1);
        Assert.True(map.GetPressedMark(new Vector3(0.75f, 0.5f, 0), out _, out int id));
        return id;
    }
}
