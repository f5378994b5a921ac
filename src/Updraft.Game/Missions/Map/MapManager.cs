/*
 * Gathers marks, circles, input and the heading as they come in, and turns them into a picture
 * once a frame in OnLateFrame. PostResolved has to run first, as it creates the painter and
 * subscribes to input and scene events. A loaded location brings the map and its fixed marks,
 * while the canvas in focus brings the range and the options. Nothing is drawn until there is a
 * canvas, a map and a centre mark.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Missions.Map;

/// <summary>Keeps the marks, loads each location's map, and draws both on the canvas that has the focus.</summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class MapManager(IReadOnlyList<MapSpritePack> mapSpritesPack) : Component, IMapManager, IPostResolved
{
    /// <summary>Ranges a frame at full input.</summary>
    public const float ScrollSpeed = 2.2f;

    /// <summary>Metres a frame at full input.</summary>
    const float ZoomSpeed = 7;

    const float MinRangeWithZoom = 50;
    const float MaxRangeWithZoom = 350;

    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IInputManager inputManager = null!;

    readonly MapMarks marks = new(mapSpritesPack);
    MapMarkPainter markPainter = null!;
    MapTexture? map;
    MapCanvas? activeMapCanvas;
    /// <summary>
    /// The mark found for centerTargetID, held by reference so that the view keeps its centre even
    /// after the mark has expired from the collection.
    /// </summary>
    MapMark? centerMapMark;
    /// <summary>
    /// The view as last drawn. MapViewportToWorldXZ reads it too, so its answers match the picture
    /// on the screen.
    /// </summary>
    MapLens lens;
    int centerTargetID = RuntimeIds.None;
    float mapYRotation;
    float zoomInput;
    Vector3 scrollInput;
    /// <summary>
    /// Metres between the centre mark and the middle of the view.
    /// </summary>
    Vector3 currentScroll;

    /// <summary>The range of the canvas in focus, as it is zoomed now.</summary>
    public float MapRange { get; private set; }

    public void PostResolved()
    {
        markPainter = new MapMarkPainter(marks);
        // The callbacks only store a value, which OnLateFrame applies every frame until another
        // one arrives.
        inputManager.SubscribeToInputEvent(InputType.HorizontalScrollMap, value => scrollInput.X = value);
        inputManager.SubscribeToInputEvent(InputType.VerticalScrollMap, value => scrollInput.Z = value);
        inputManager.SubscribeToInputEvent(InputType.MapZoom, value => zoomInput = value);
        loadSceneManager.AddListener<LoadSceneEvent>(OnSceneLoad, EventContextType.Global);
        loadSceneManager.AddListener<UnloadSceneEvent>(OnSceneUnload, EventContextType.Global);
    }

    public void SetMapIcon(int id, MapIconType iconType, Vector3 position, Quaternion rotation)
    {
        var mark = marks.Set(id, iconType, position, rotation);
        // Keeps the cached centre in step with the mark that Set returned for the same id.
        if (id == centerMapMark?.ID)
            centerMapMark = mark;
    }

    public void SetMapIconCircle(int id, Vector3 position, float radius, Color col) =>
        marks.Circles[id] = new MapCircle(position, radius, col, Clock.Now);

    public void SetCenterTarget(int id)
    {
        // The lookup runs only when the id changes, so repeating the call every frame is cheap.
        if (id != centerTargetID)
            (centerTargetID, centerMapMark) = (id, marks.Find(id));
    }

    public void SetMapRotation(float yRotation) => mapYRotation = yRotation;

    public bool GetPressedMark(Vector3 viewPortPosition, out MapIconType type, out int id)
    {
        var mark = marks.ClickableAt(viewPortPosition.AsVector2());
        (type, id) = (mark?.Type ?? MapIconType.None, mark?.ID ?? RuntimeIds.None);
        if (mark is null)
        {
            Log.Debug($"[MAP DEBUG] ❌ No mark found at Viewport: {viewPortPosition}");
            return false;
        }

        // Asking for a vehicle place has a visible effect: its mark starts to pulse.
        if (MapIconTypes.VehiclePlaces.Contains(type))
        {
            Log.Debug($"[MAP DEBUG] Clicked mark: {type} (ID {id}) via normal detection at {mark.Position}");
            Log.Debug($"[MAP DEBUG] 🔹 Playing zoom animation for icon {type}");
            mark.StartPulse();
        }

        return true;
    }

    public void SetHighlitedMarkID(int id) => marks.HighlitedMarkID = id;

    public void HideIcons(IReadOnlyList<MapIconType> types) => marks.HidedIconTypes.AddRange(types);

    public void ShowIcons(IReadOnlyList<MapIconType> types)
    {
        // Each call takes out one entry per type, so a type that was added twice stays hidden
        // after being shown once.
        foreach (var type in types)
            marks.HidedIconTypes.Remove(type);
    }

    public void ResetHidedIcons() => marks.HidedIconTypes.Clear();

    public bool IsHaveMap() => map is not null;

    public Vector3 MapViewportToWorldXZ(Vector3 viewportPosition) => lens.ToGround(viewportPosition.AsVector2());

    public void MapCanvasInFocus(MapCanvas mapCanvas)
    {
        // Gaining the focus discards the earlier zoom and scroll. OnSceneLoad calls this again for
        // the same effect.
        activeMapCanvas = mapCanvas;
        MapRange = mapCanvas.MapRange;
        currentScroll = Vector3.Zero;
    }

    public void MapCanvasLostFocus(MapCanvas mapCanvas)
    {
        // A canvas can report its loss after another has taken the focus, or again when it is
        // destroyed, and must not clear its successor.
        if (mapCanvas == activeMapCanvas)
            activeMapCanvas = null;
    }

    // Late, so that it shows the marks and the drag of this very frame.
    protected override void OnLateFrame()
    {
        if (activeMapCanvas is not { } canvas || map is null)
            return;

        marks.RemoveExpired();
        // Zooming comes before scrolling, whose step depends on the range. A canvas that starts
        // outside the limits is pulled within them on its first frame.
        if (canvas.CanZoom)
            MapRange = Scalar.Clamp(MapRange + zoomInput * ZoomSpeed, MinRangeWithZoom, MaxRangeWithZoom);

        if (centerMapMark is not { Position: var centre })
            return;

        if (canvas.CanScroll)
            Scroll(centre, map);

        lens = LensOf(canvas, centre + currentScroll);
        DrawGround(canvas.Ground, map);
        canvas.PlaceCaptions(lens);
        markPainter.Draw(canvas, lens, centre);
    }

    /// <summary>The view stays within the circle that fits the map; from a corner outside it, it may only move inwards.</summary>
    void Scroll(Vector3 centre, MapTexture map)
    {
        var candidate = currentScroll + scrollInput * MapRange * ScrollSpeed;
        // On a map of 1000 by 800 the limit is 500. If the view is already 600 from the middle,
        // the limit becomes 600, and only a step that ends nearer than that is taken. A step too
        // far is refused whole, not shortened.
        float limit = Math.Max(Math.Max(map.Size.X, map.Size.Y) / 2, Reach(currentScroll));
        if (Reach(candidate) < limit)
            currentScroll = candidate;

        float Reach(Vector3 scroll) => (centre + scroll - map.CenterPosition).Flat().Length();
    }

    MapLens LensOf(MapCanvas canvas, Vector3 target)
    {
        float aspect = canvas.Rect.Width / canvas.Rect.Height;
        // Without RotateMap the heading is null, which keeps north up in the slanted view as well.
        return canvas.PreferedCameraState == MapCameraState.Perspective
            ? MapLens.Slanted(target, MapRange, aspect, canvas.RotateMap ? mapYRotation : null)
            : MapLens.Above(target, MapRange, aspect);
    }

    void DrawGround(Sketch ground, MapTexture map)
    {
        ground.Clear();
        // The picture goes in before the circles so that they lie over it.
        MapGroundPainter.DrawPicture(ground, lens, map);
        foreach (var circle in marks.Circles.Values)
            MapGroundPainter.DrawCircle(ground, lens, circle);
    }

    void OnSceneLoad(SceneEventParametrs loaded)
    {
        if (loaded.SceneContainer.SceneType != SceneType.Location)
            return;

        map = loaded.SceneContainer.MapTexture;
        // An open canvas starts afresh, since a scroll made on the previous location means nothing
        // on this one.
        if (activeMapCanvas is not null)
            MapCanvasInFocus(activeMapCanvas);

        foreach (var (_, icon, point) in Stage.Find<MapPlacesHelper>()?.Places ?? [])
        {
            // These marks have no owner to renew them, so they are set under the id that does not
            // fade. A stage without a helper adds none.
            if (icon != MapIconType.None)
                SetMapIcon(RuntimeIds.None, icon, point.Position, point.Rotation);
        }
    }

    void OnSceneUnload(SceneEventParametrs unloaded)
    {
        // Only the fixed marks need removing here, as the others expire by themselves. The map
        // field is kept, so IsHaveMap does not turn false on unloading.
        if (unloaded.SceneContainer.SceneType == SceneType.Location)
            marks.RemoveStatic();
    }
}
