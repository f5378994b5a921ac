using System.Runtime.InteropServices;
using Updraft.Engine.UI.Drawing;

namespace Updraft.Engine.UI;

/// <summary>
/// Keeps the enabled canvases in drawing order, lays them out once a frame and says what lies under a screen point.
/// </summary>
public static class UiSystem
{
    static readonly List<Canvas> canvases = [];
    static bool hasShownOrHidden;

    /// <summary>Back to front, as of the last <see cref="Settle"/>.</summary>
    public static ReadOnlySpan<Canvas> Canvases => CollectionsMarshal.AsSpan(canvases);

    /// <summary>Rises whenever a shown UI component changes.</summary>
    internal static int Revision { get; private set; }

    /// <summary>Brings every canvas's layout up to date. The loop does so before each picture.</summary>
    public static void Settle()
    {
        Atlas.RestartIfFull();
        hasShownOrHidden = false;
        SortCanvases();
        foreach (var canvas in canvases)
        {
            if (canvas.Root == canvas)
                Guarded.Run(static root => root.Settle(), canvas);
        }
    }

    /// <summary>
    /// Lets go of every glyph and picture rasterised so far, for a new scene, which rasterises what it shows as it is shown.
    /// </summary>
    public static void ForgetRasterised() => Atlas.Shrink();

    /// <summary>The uppermost object that blocks the pointer at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        if (hasShownOrHidden)
            Settle();

        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].ShownIn == CanvasSpace.World)
                continue;

            canvases[i].Root.Flatten();
            var placements = canvases[i].Placements;
            for (int j = placements.Count - 1; j >= 0; j--)
            {
                if (placements[j].Catches(screenPoint))
                    return placements[j].Graphic.Object;
            }
        }

        return null;
    }

    /// <summary>Whether a press on the middle of a rectangle would land on it or on something inside it.</summary>
    public static bool IsUncovered(UiRect rect) => ObjectAt(rect.ScreenCentre)?.Transform.IsWithin(rect.Transform) == true;

    internal static void NoteChange() => Revision++;

    internal static void NoteShownOrHidden()
    {
        hasShownOrHidden = true;
        NoteChange();
    }

    /// <summary>Hands this frame's mouse and keys to the controls.</summary>
    internal static void ReadInput()
    {
        Pointers.ReadMouse();
        Hotkey.ReadKeys();
    }

    internal static void Register(Canvas canvas) => canvases.Add(canvas);

    internal static void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>An insertion sort: it is stable, and costs one glance at a list that is already in order.</summary>
    static void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && Depth(canvases[j - 1]).CompareTo(Depth(canvases[j])) > 0; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }

        static (bool, int) Depth(Canvas canvas) => (canvas.ShownIn == CanvasSpace.Screen, canvas.SortOrder);
    }
}
