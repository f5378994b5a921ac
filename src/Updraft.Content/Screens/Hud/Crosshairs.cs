using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Hud;

/// <summary>The marks in the middle of the screen. They are white on a dark edge, to show against sky and shade alike.</summary>
public static class Crosshairs
{
    static readonly Color edge = Theme.Night.WithAlpha(0.75f);

    /// <summary>A dot and four ticks, which are returned to be spread apart.</summary>
    public static (UiRect Root, UiRect[] Ticks) Crosshair(this UiComponent view)
    {
        var root = view.Box("Crosshair");
        Stroke(root, 4, Theme.Text);
        return (root, Ticks(root, radius: 15, length: 10, Theme.Text));
    }

    /// <summary>A slanted cross round the crosshair, hidden until a shot lands.</summary>
    public static UiGroup HitMark(this UiComponent view)
    {
        var root = view.Box("HitMark").Hidden();
        root.Transform.LocalRotation = Rotations.Euler(0, 0, 45);
        Ticks(root, radius: 25, length: 16, Theme.Bad);
        return root.Object.Add(new UiGroup());
    }

    /// <summary>The wider sight of a vehicle's guns.</summary>
    public static void GunSight(this UiComponent view)
    {
        var root = view.Box("GunSight");
        root.Picture(Shapes.Ring, Theme.Text.WithAlpha(0.8f)).Sized(72, 72);
        Stroke(root, 4, Theme.Text);
        Ticks(root, radius: 40, length: 16, Theme.Text);
    }

    static UiRect[] Ticks(UiRect root, float radius, float length, Color color) =>
    [
        .. Enumerable.Range(0, 4).Select(quarter =>
        {
            var turn = Rotations.Euler(0, 0, 90 * quarter);
            var tick = Stroke(root, length, color);
            tick.Transform.LocalRotation = turn;
            tick.Offset = (turn * Vector3.Up * radius).AsVector2();
            return tick;
        }),
    ];

    static UiRect Stroke(UiRect root, float length, Color color)
    {
        const float Width = 4;
        const float EdgeWidth = 1.5f;
        var stroke = root.Picture(Shapes.Pill, edge).Sized(Width + 2 * EdgeWidth, length + 2 * EdgeWidth);
        stroke.Picture(Shapes.Pill, color).Stretched(EdgeWidth);
        return stroke.Rect;
    }
}
