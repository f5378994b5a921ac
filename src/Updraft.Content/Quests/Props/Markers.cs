using Updraft.Content.City.Plan;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Quests.Props;

/// <summary>The signs by which a quest shows its places in the world. Lengths are metres.</summary>
public static class Markers
{
    const float AboveGround = 0.15f;
    const float StartRadius = 1.1f;

    /// <summary>The beam ends in a point over the heads of all, so as not to stand in the view.</summary>
    const float BeamFoot = 4, BeamHeight = 60;

    /// <summary>A ring of light to step into, under the line's badge.</summary>
    public static Template StartPoint(string line, Sprite badge, Color color) => new($"QuestPoint/{line}", root =>
    {
        AddGlow(root, Ring(color, StartRadius, height: 1.7f));
        var sign = root.AddChild("Badge");
        sign.Add(new SpriteRenderer { Sprite = badge, Size = new Vector2(1.1f), FacesCamera = true });
        sign.Add(new Hovering { Height = 3 });
    });

    /// <summary>A golden ring to reach, with a beam that shows over the roofs.</summary>
    public static Template ReachPoint(float radius) => new($"ReachPoint/{radius}", root =>
    {
        AddGlow(root, Ring(Theme.Gold, radius, height: 1.2f + radius / 4));
        AddGlow(root.AddChild("Beam", Vector3.Up * BeamFoot), MeshBuilder.Model(Beam));
    });

    /// <summary>An upright hoop to fly through, striped like a windsock.</summary>
    public static Template Hoop(float radius) => new($"Hoop/{radius}", root => AddGlow(root, MeshBuilder.Model(hoop =>
    {
        const int Stripes = 16;
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            hoop.With(stripe % 2 == 0 ? Theme.Accent : Theme.Text)
                .Tube([Rim(stripe), Rim(stripe + 0.5f), Rim(stripe + 1)], radius / 16, 8);
        }

        Vector3 Rim(float stripe) => new(Flat.Direction(stripe * 360 / Stripes) * radius, 0);
    })));

    /// <summary>A hidden arrow that points down at the roof of a car which stands where it does.</summary>
    public static SceneObject AddArrow(SceneObject parent, string name, Color color)
    {
        var root = parent.AddChild(name, active: false);
        var arrow = root.AddChild("Arrow");
        Vector2[] outline = [new(0, 0), new(0.6f, 0.7f), new(0.22f, 0.7f), new(0.22f, 1.35f), new(0, 1.35f)];
        var mesh = MeshBuilder.Model(shape => shape.With(color, Surface.Glow).Lathe(Vector3.Zero, outline, sides: 4));
        arrow.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        arrow.Add(new Hovering { Height = 2.7f, Spin = 120 });
        return root;
    }

    static Mesh Ring(Color color, float radius, float height) => MeshBuilder.Model(ring =>
    {
        ring.With(color).Torus(Vector3.Up * AboveGround, radius, 0.05f + radius / 80, sides: 40, sectionSides: 4);
        Light(ring, [new(radius, 0), new(radius, height)], sides: 40);
    });

    static void Beam(MeshBuilder beam) => Light(beam.With(Theme.Gold), [new(0, 0), new(0.35f, 2), new(0.5f, BeamHeight)], sides: 10);

    /// <summary>A wall of light that fades as it rises.</summary>
    static void Light(MeshBuilder builder, Vector2[] profile, int sides)
    {
        builder.Shade = point => Color.White.WithAlpha(0.45f * (1 - point.Y / profile[^1].Y));
        builder.Lathe(Vector3.Zero, profile, sides, LoftCaps.None);
    }

    static void AddGlow(SceneObject root, Mesh mesh) =>
        root.Add(new MeshRenderer { Mesh = mesh, Material = Material.Unlit, CastsShadow = false });
}
