/*
 * Makes the template for the figure that menus show as the player. A root with a query-only box
 * holds two children at the same point: the figure, with its skeleton, clothes and animator, and
 * the plinth under its feet. ShopMannequin on the root links to the model and the animator.
 */
using Updraft.Content.Characters;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Characters.Looks;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Player.Models;

namespace Updraft.Content.Screens.Menu;

/// <summary>The player's double on a plinth. The root is at its middle, about which the preview turns it.</summary>
public static class Mannequin
{
    const float Height = 2.1f;
    const float PlinthHeight = 0.1f;

    /// <summary>
    /// The three discs are stacked from -0.1 to -0.05, -0.02 and 0, so the top is level with the
    /// figure's feet.
    /// </summary>
    static readonly Mesh Plinth = MeshBuilder.Model(plinth =>
    {
        plinth.With(Theme.Dusk, Surface.Glossy).Cylinder(new(0, -PlinthHeight, 0), 0.5f, 0.05f, sides: 48);
        plinth.With(Theme.Accent, Surface.Glow).Cylinder(new(0, -0.05f, 0), 0.475f, 0.03f, sides: 48);
        plinth.With(Palette.Slate).Cylinder(new(0, -0.02f, 0), 0.46f, 0.02f, sides: 48);
    });

    public static readonly Template Template = new("Mannequin", root =>
    {
        root.Add(new BoxCollider { Size = new(1.15f, Height, 1.1f), IsQueryOnly = true });
        // The feet are at 0.1 - 1.05 = -0.95, and the plinth ends at -1.05, the bottom of the box.
        var figure = root.AddChild("Figure", new(0, PlinthHeight - Height / 2, 0), Rotations.Euler(0, 200, 0));
        var rig = figure.AddSkeleton(Hero.Look.Build);
        rig.AddWeaponPlaceholder();
        var model = figure.Add(new PlayerModelHelper { ClotheObjectsInfo = rig.AddClothesSlots() });
        // Called once the clothes slots are set.
        model.InitLinks();
        var animator = figure.Add(new Animator { Controller = MannequinControllers.Preview, UsesUnscaledTime = true });
        root.AddChild("Plinth", figure.Transform.LocalPosition).Add(new MeshRenderer { Mesh = Plinth });
        root.Add(new ShopMannequin { Model = model, Animator = animator });
        // Comes last, so that it reaches the children added above.
        root.SetLayerThroughout(Layers.Preview);
    });
}
