/*
 * Builds the templates for pick-ups lying in the street, and two models of its own, the cash and
 * the notebook. Loose and Offered both lay a glowing mark on the ground and hang the model from a
 * pivot, which PickupObject receives so that the model can turn while the mark stays still.
 * Offered adds a dial that covers the inside of its ring. Constants shared by the mark, the dial
 * and the manager's offer radius keep the three in step.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Content.Weapons.Models;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.World.Pickups;
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Pickups;

/// <summary>Pick-ups as they look in the street: larger than life, turning at waist height over a ring of their colour.</summary>
static class PickupModels
{
    /// <summary>In metres.</summary>
    public const float OfferRadius = 1;

    const float MarkRadius = 0.5f;
    /// <summary>
    /// The height of the model's middle, not its underside, because AddPivot centres the mesh on
    /// the pivot.
    /// </summary>
    const float HoverHeight = 0.85f;
    const float GlowHeight = 0.7f;
    const float AboveGround = 0.06f;
    const float RingPixels = 400;

    static readonly Mesh OfferMark = Mark(Palette.Orange, OfferRadius);
    static readonly Finish Banknote = new(Palette.Green);

    /// <summary>
    /// Bundles are 2.5 deep and set 2.6 apart, so they do not run into each other, and each is
    /// turned 20 degrees further. The mint block is narrower than the green one but sticks out by
    /// 0.02 and 0.06, which leaves a green border; the ivory band is larger both ways and wraps
    /// around it.
    /// </summary>
    public static readonly WeaponModel Cash = new(notes => notes.Repeat(3, (0, 2), layer =>
    {
        using (notes.Builder.At(new Vector3(layer * 2.6f, 0, 0), Rotations.Euler(layer * 20, 0, 0) * Rotations.Euler(0, 0, -90)))
        {
            notes.Block(Banknote, 8, (-8.5f, 8.5f), (0, 2.5f)).Block(new Finish(Palette.Mint), 6.2f, (-7.4f, 7.4f), (-0.02f, 2.56f))
                .Block(Ivory, 8.2f, (-1.6f, 1.6f), (-0.1f, 2.62f));
        }
    }));

    /// <summary>
    /// Pages are thinner than the cover but reach 0.1 past its edges, so they show there. The
    /// label, strap and rings are each a little thicker than what they lie on, or they would be
    /// buried in it.
    /// </summary>
    public static readonly WeaponModel Notebook = new(book => book
        .Block(new Finish(Palette.Red), 3, (-7.5f, 7.5f), (0, 20)).Block(Ivory, 2.2f, (-7, 7.6f), (-0.1f, 20.1f))
        .Block(Ivory, 3.2f, (-3.6f, 3.6f), (12, 16)).Block(Polymer, 3.3f, (5, 6), (-0.2f, 20.2f))
        .Repeat(7, (2, 18), y => book.Block(Chrome, 3.6f, (-8.2f, -6), (y - 0.3f, y + 0.3f))))
    { Portrait = new ModelPortrait { Yaw = 112 } };

    /// <param name="size">The metres that the model's longest side is blown up to.</param>
    public static Template Loose(string name, WeaponModel model, float size, Color color)
    {
        // Made outside the lambda, so whatever the template builds shares one mesh.
        var mark = Mark(color, MarkRadius);
        return new(name, root =>
        {
            AddMark(root, mark);
            root.Add(new PickupObject { RotatePivot = AddPivot(root, model, size) });
        });
    }

    /// <summary>A weapon, in a wider ring that fills while the player stands in it.</summary>
    public static Template Offered(string name, WeaponModel model, float size) => new(name, root =>
    {
        AddMark(root, OfferMark);
        root.Add(new PickupObject { RotatePivot = AddPivot(root, model, size), FillCircle = AddFillCircle(root) });
    });

    static Transform AddPivot(SceneObject root, WeaponModel model, float size)
    {
        var bounds = model.Mesh.Bounds;
        // Only height and length count, not thickness. The notebook measures 20.4 with its strap,
        // so a size of 0.55 gives a scale of about 0.027. The mesh needs some extent in Y or Z, as
        // the larger one is the divisor.
        var scale = size / MathF.Max(bounds.Size.Y, bounds.Size.Z);
        var pivot = root.AddChild("Pivot", Vector3.Up * HoverHeight, Rotations.Euler(-15, 0, 0));
        // Scaled like the model itself, this offset brings the middle of the mesh onto the pivot;
        // without it an off-centre model would swing round in a circle.
        var shown = pivot.AddChild("Model", -bounds.Center * scale);
        shown.Transform.LocalScale = new Vector3(scale);
        shown.Add(new MeshRenderer { Mesh = model.Mesh });
        return pivot.Transform;
    }

    /// <summary>A bright ring on the ground, and a column of light that fades as it rises.</summary>
    static Mesh Mark(Color color, float radius) => MeshBuilder.Model(mark =>
    {
        mark.With(color).Torus(Vector3.Up * AboveGround, radius, 0.035f, sides: 24, sectionSides: 4);
        // Opacity runs from 0.4 at the ground through 0.2 at 0.35 metres to nothing at GlowHeight,
        // so the open top of the column has no visible edge. It is set after the torus, as the
        // fade is meant for the column.
        mark.Shade = point => Color.White.WithAlpha(0.4f * (1 - point.Y / GlowHeight));
        mark.Lathe(Vector3.Zero, [new(radius, 0), new(radius, GlowHeight)], sides: 24, LoftCaps.None);
    });

    static void AddMark(SceneObject root, Mesh mark) =>
        root.Add(new MeshRenderer { Mesh = mark, Material = Material.Unlit, CastsShadow = false });

    static Image AddFillCircle(SceneObject root)
    {
        var holder = root.AddChild("FillCircle", Vector3.Up * AboveGround, Rotations.Euler(90, 0, 0));
        // 2 metres over 400 pixels is 0.005 metres a pixel, so the dial is exactly as wide as the
        // offer ring.
        holder.Transform.LocalScale = new Vector3(2 * OfferRadius / RingPixels);
        return holder.Add(new Canvas { Space = CanvasSpace.World }).Sized(RingPixels, RingPixels).Dial(Palette.Orange, RingPixels)
            .Hidden();
    }
}
