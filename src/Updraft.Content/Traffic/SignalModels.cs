using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Traffic;

/// <summary>
/// The signals of one arm of a junction. The mast stands at the origin and faces the cars, which come from +z; the street
/// lies towards +x, and a post for people stands on its far side.
/// </summary>
static class SignalModels
{
    public const float MastHeight = 5.9f;
    public const float PostHeight = 2.8f;
    public const float MastRadius = 0.11f;

    const float LampSpacing = 0.4f;
    const float LampRadius = 0.15f;
    const float HeadDepth = 0.3f;

    public static readonly Vector3 FarPost = new(2 * Approach.PoleOffset, 0, 0);

    static readonly Color Stop = Color.Hex(0xFF3B30);
    static readonly Color Go = Color.Hex(0x3DFF8B);

    static readonly Vector3 OverTheLane = new(Approach.PoleOffset - Street.LaneOffset, 5.45f, 0.22f);

    /// <summary>One over the lane, seen from afar, and one on the mast for the first car in the queue.</summary>
    static readonly (Vector3 Position, float Scale)[] CarHeads = [(OverTheLane, 1.15f), (new(0, 3.5f, 0.24f), 0.85f)];

    /// <summary>Each looks across the street.</summary>
    static readonly (Vector3 Position, float Yaw)[] WalkHeads =
        [(new(0.24f, 2.4f, 0), 90), (FarPost + new Vector3(-0.2f, 2.4f, 0), -90)];

    static readonly Vector3 CarHeadSize = new(0.68f, 1.52f, HeadDepth);
    static readonly Vector3 WalkHeadSize = new(HeadDepth, 0.74f, 0.4f);

    /// <summary>The middle and size of each box of lamps, in the mast's frame, for the camera to keep them out of its way.</summary>
    public static readonly (Vector3 Centre, Vector3 Size)[] HeadBoxes =
    [
        .. CarHeads.Select(head => (head.Position, CarHeadSize * head.Scale)),
        .. WalkHeads.Select(head => (head.Position, WalkHeadSize)),
    ];

    public static Mesh Frame { get; } = MeshBuilder.Model(mesh =>
    {
        mesh.With(Palette.Charcoal)
            .Lathe(Vector3.Zero, [new(0.2f, 0), new(0.17f, 0.7f), new(MastRadius, 0.8f), new(0.085f, MastHeight)], 6)
            .Rod(new(0, 5.6f, 0), OverTheLane with { Y = 5.75f, Z = 0 }, 0.07f, 0.05f, 5)
            .Rod(new(0, 4.7f, 0), new(1.6f, 5.62f, 0), 0.035f, sides: 4)
            .Lathe(FarPost, [new(0.13f, 0), new(0.06f, 0.5f), new(0.06f, PostHeight)], 5);
        OnCarHeads(mesh, CarHead);
        OnWalkHeads(mesh, head => head
            .With(Palette.TaxiYellow).Box(Vector3.Zero, new(0.4f, 0.74f, HeadDepth - 0.02f))
            .With(Palette.Ink).Box(new(0, 0, 0.01f), new(0.33f, 0.67f, HeadDepth - 0.02f)));
    });

    public static Mesh CarRed { get; } = MeshBuilder.Model(mesh => OnCarHeads(mesh, head => LitLens(head, LampSpacing, Stop)));
    public static Mesh CarGreen { get; } = MeshBuilder.Model(mesh => OnCarHeads(mesh, head => LitLens(head, -LampSpacing, Go)));

    public static Mesh WalkRed { get; } =
        MeshBuilder.Model(mesh => OnWalkHeads(mesh, head => Figure(head, 0.16f, Stop, stride: 0.02f)));

    public static Mesh WalkGreen { get; } =
        MeshBuilder.Model(mesh => OnWalkHeads(mesh, head => Figure(head, -0.17f, Go, stride: 0.08f)));

    static void CarHead(MeshBuilder mesh)
    {
        mesh.With(Palette.TaxiYellow).Box(new(0, 0, -0.08f), new(0.68f, 1.52f, 0.05f))
            .With(Palette.Ink).Box(Vector3.Zero, new(0.46f, 1.3f, HeadDepth));
        foreach (var (height, tint) in new[] { (LampSpacing, Stop), (0, Palette.Ochre), (-LampSpacing, Go) })
        {
            mesh.With(Palette.Ink).Box(new(0, height + LampRadius + 0.03f, HeadDepth / 2 + 0.08f), new(0.38f, 0.03f, 0.2f));
            using (mesh.At(new(0, height, HeadDepth / 2 + 0.01f), pitch: 90))
                mesh.With(tint.Darker(0.72f)).Disc(Vector3.Zero, LampRadius, 8);
        }
    }

    static void LitLens(MeshBuilder mesh, float height, Color glow)
    {
        using (mesh.At(new(0, height, HeadDepth / 2 + 0.02f), pitch: 90))
            mesh.With(glow, Surface.Glow).Dome(Vector3.Zero, new(LampRadius + 0.02f, 0.09f, LampRadius + 0.02f), 10);
    }

    /// <summary>A little person, who stands still or walks according to the stride.</summary>
    static void Figure(MeshBuilder mesh, float height, Color glow, float stride)
    {
        using (mesh.At(new(0, height, HeadDepth / 2 + 0.01f)))
        {
            mesh.With(glow, Surface.Glow)
                .Box(new(0, 0.115f, 0), new(0.06f, 0.06f, 0.02f)).Box(new(0, 0.02f, 0), new(0.07f, 0.11f, 0.02f))
                .BothSides(() => mesh
                    .Beam(new(0.018f, -0.03f, 0), new(stride, -0.145f, 0), 0.03f)
                    .Beam(new(0.04f, 0.065f, 0), new(0.04f + stride * 0.7f, -0.025f, 0), 0.022f));
        }
    }

    static void OnCarHeads(MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        foreach (var (position, scale) in CarHeads)
        {
            using (mesh.At(position, scale: scale))
                draw(mesh);
        }
    }

    static void OnWalkHeads(MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        foreach (var (position, yaw) in WalkHeads)
        {
            using (mesh.At(position, yaw))
                draw(mesh);
        }
    }
}
