using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Map;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Pointers;

namespace Updraft.Content.Screens.Hud;

/// <summary>The pointers that hang over things in the world. Each has its tip on the point that it is given.</summary>
public static class TargetPointers
{
    public static readonly TargetMarkInfo[] All =
    [
        Kind(TargetMarkIds.Default, Icons.Crosshair, Theme.Bad),
        Kind(TargetMarkIds.Quest, Icons.Flag, Theme.Gold),
        Kind(TargetMarkIds.Aerostat, Icons.Balloon, Theme.Sky),
    ];

    /// <summary>The pointer to where a quest leads, which starts hidden. Its distance is written with the unit.</summary>
    public static TargetMarkObject Default(UiRect parent) => Draw(parent.Box("DefaultMark").Hidden(), Icons.Flag, Theme.Gold, size: 48);

    public static void AddService(SceneWiring wiring)
    {
        var line = new LineRenderer { Width = 0.09f, Color = Theme.Gold.WithAlpha(0.75f) };
        var path = wiring.Service(
            new PathNavigationArrow { Path = line, PathHeightOffset = 0.2f, PathUpdateSpeed = 0.25f, MaxDistance = 45 });
        path.Object.Add(line);
        wiring.Service(new TargetMarkManager { PathLine = path });
    }

    static TargetMarkInfo Kind(string id, Sprite icon, Color color) => new(id, new Template<TargetMarkObject>(
        $"{id}Pointer",
        root => Draw(root.Add(new UiRect()), icon, color, size: 38)));

    /// <summary>
    /// A pin whose tip is on the point, a badge above it and the distance above that, with an empty box round all of it by which
    /// the pointer keeps clear of panels; and, for a target off the screen, an arrow that circles the badge to point its way.
    /// </summary>
    static TargetMarkObject Draw(UiRect root, Sprite icon, Color color, float size)
    {
        const float DistanceHeight = 30;
        // As wide as a reading of four figures and the unit, which is wider than the icon.
        const float ReadingWidth = 90;
        var tip = root.Picture(null, color).Sized(size * 0.5f, size * 0.5f).At(Anchor.Centre, 0, size * 0.35f);
        tip.Transform.LocalRotation = Rotations.Euler(0, 0, 45);
        root.Picture(Shapes.Disc, color).Sized(size, size).At(Anchor.Centre, 0, size * 0.7f).Icon(icon, size * 0.6f).Tinted(Theme.Night);
        float distanceMiddle = size * 1.2f + 16;
        var distance = root.Strong().Lettered(22).Centred().Shadowed().Sized(140, DistanceHeight)
            .At(Anchor.Centre, 0, distanceMiddle);

        float top = distanceMiddle + DistanceHeight / 2;
        var footprint = root.Box("Footprint").Sized(MathF.Max(size, ReadingWidth), top)
            .At(Anchor.Centre, 0, top / 2);

        // Turned about the badge's middle, it keeps its dart just outside the badge's rim.
        var heading = root.Box("Heading").At(Anchor.Centre, 0, size * 0.7f).Hidden();
        heading.Icon(MapBadges.Dart(color), size * 0.8f).At(Anchor.Centre, 0, size * 0.9f);
        return root.Object.Add(new TargetMarkObject { DistanceText = distance, Footprint = footprint, Pin = tip.Object, Heading = heading.Transform });
    }
}
