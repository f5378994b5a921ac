/*
 * Models props in code and wraps each as a template with one mesh and one box collider. Solid does
 * the wrapping: it runs the drawing function for the mesh, fits the collider from a size given by
 * hand, and then lets an optional function dress the object. Only the gas pallet uses that last
 * step, for a warning sign that floats above it.
 */
using Updraft.Content.City.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.App.SceneScripts;

namespace Updraft.Content.Quests.Props;

/// <summary>Things that stand in the city only while a quest needs them.</summary>
static class SetPieces
{
    /// <summary>A pallet of the lifting gas that everybody is after.</summary>
    public static readonly Template GasBottles = Solid("GasBottles", new(1.9f, 1.7f, 1.3f), model =>
    {
        model.With(Palette.Wood).Block(Vector3.Zero, new(1.9f, 0.16f, 1.3f));
        // A band round the bottles at half height. The outer bottles reach 0.86 and 0.56 from the
        // centre, so the band's half sizes of 0.88 and 0.58 stand just proud of them.
        model.With(Palette.Charcoal).Box(new(0, 0.85f, 0), new(1.76f, 0.07f, 1.16f));
        for (int bottle = 0; bottle < 6; bottle++)
        {
            // Three columns by two rows, with the foot on top of the 0.16 pallet. Bottle 4 has
            // remainder 1 and whole quotient 1, so it stands at x 0, z 0.3; the division must stay
            // in integers.
            var foot = new Vector3(bottle % 3 * 0.6f - 0.6f, 0.16f, bottle / 3 * 0.6f - 0.3f);
            model.With(Palette.Cyan, Surface.Glossy).Smoothed()
                .Lathe(foot, [new(0.26f, 0), new(0.26f, 1.1f), new(0.19f, 1.28f), new(0.07f, 1.36f)]);
            model.With(Palette.Gold).Cylinder(foot + Vector3.Up * 1.36f, 0.08f, 0.15f, sides: 6);
        }
    }, AddHazardLabel);

    public static readonly Template Loudspeakers = Solid("Loudspeakers", new(2.2f, 2, 0.8f), model => model.BothSides(() =>
    {
        model.With(Palette.Ink).BevelledBox(new(0.56f, 1, 0), new(1.05f, 2, 0.8f), 0.05f);
        foreach (var (height, radius) in new[] { (0.6f, 0.42f), (1.5f, 0.28f) })
        {
            // The rods run right through the 0.8 deep cabinet and stick out 0.02 at each end, so
            // the speakers show front and back. The darker, narrower rod goes 0.02 further to stay
            // visible.
            model.With(Palette.Pink).Rod(new(0.56f, height, -0.42f), new(0.56f, height, 0.42f), radius, sides: 14);
            model.With(Palette.Charcoal).Rod(new(0.56f, height, -0.44f), new(0.56f, height, 0.44f), radius * 0.8f, sides: 14);
        }
    }));

    public static readonly Template Barricade = Solid("Barricade", new(3.6f, 1.1f, 0.7f), model =>
    {
        for (int row = 0; row < 4; row++)
        {
            // Rows alternate between 5 and 4 bags, each centred, so the joints shift by half a bag
            // as in brickwork: x runs from -1.44 to 1.44, then from -1.08 to 1.08. Bags are 0.29
            // high but rise by 0.27, which closes the gaps between rows.
            int bags = 5 - row % 2;
            for (int bag = 0; bag < bags; bag++)
            {
                model.With((row + bag) % 3 == 0 ? Palette.Ochre : Palette.Sand)
                    .BevelledBox(new((bag - (bags - 1) / 2f) * 0.72f, 0.14f + row * 0.27f, 0), new(0.7f, 0.29f, 0.66f), 0.09f);
            }
        }
    });

    /// <summary>The lifting gas burns: a diamond over the pallet that turns to whoever looks, so it reads from every side.</summary>
    static readonly Lazy<Mesh> HazardDiamond = new(() => MeshBuilder.Model(label =>
    {
        label.With(Palette.Red, Surface.Glow).Sheet(Diamond(0.42f, 0));
        // Each layer lies 0.01 further towards negative z than the last, so that the faces do not
        // share a plane and flicker.
        label.With(Palette.White, Surface.Glow).Sheet(Diamond(0.34f, -0.01f));
        label.With(Palette.Charcoal).Sheet(new(0, 0.2f, -0.02f), new(0.1f, -0.02f, -0.02f), new(0, -0.14f, -0.02f), new(-0.1f, -0.02f, -0.02f));
    }));

    /// <summary>
    /// The size is not measured from the mesh, so a change to the drawing needs a matching change
    /// there. The collider is raised by half its height because the pieces are drawn upwards from
    /// their foot.
    /// </summary>
    static Template Solid(string name, Vector3 size, Action<MeshBuilder> draw, Action<SceneObject, Vector3>? dress = null) =>
        new($"SetPiece/{name}", root =>
        {
            root.Add(new MeshRenderer { Mesh = MeshBuilder.Model(draw) });
            root.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });
            dress?.Invoke(root, size);
        });

    static void AddHazardLabel(SceneObject root, Vector3 size)
    {
        // For the pallet this is 2.4 up, which leaves the diamond's lower tip 0.28 above the
        // collider.
        var label = root.AddChild("HazardLabel", Vector3.Up * (size.Y + 0.7f));
        label.Add(new MeshRenderer { Mesh = HazardDiamond.Value, CastsShadow = false });
        label.Add(new FaceCamera());
    }

    static Vector3[] Diamond(float radius, float depth) =>
        [new(0, radius, depth), new(radius, 0, depth), new(0, -radius, depth), new(-radius, 0, depth)];
}
