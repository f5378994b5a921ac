/*
 * Dresses a row of models, one for each outfit, and photographs them from the front and the back
 * at a chosen moment of each move. Before that it checks that every piece outside the default
 * category occurs in some outfit, so a new piece fails the scenario until it is added to one.
 * Dressed checks as well that the worn pieces still show once the whole outfit is on.
 */
using Updraft.Content.Characters;
using Updraft.Content.Characters.Clips;
using Updraft.Content.Player;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.People;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Player.Models;
using static Updraft.Game.Core.Keys.ClothesIds;

namespace Updraft.Dev.Scenarios.Player;

sealed class WardrobeScenario() : Scenario("wardrobe", "Every piece of clothing, worn through the moves that stretch it most.")
{
    const float Spacing = 1.15f;

    /// <summary>
    /// The empty outfit shows the bare body alone, as Dressed puts the default pieces on every
    /// model.
    /// </summary>
    static readonly string[][] Outfits =
    [
        [],
        [DefaultTShirt, Jeans, Sneakers, Cape, Sunglasses, Bracelet1, Chain],
        [BrownTShirt, Vest, Shorts, Boots, Cape2, Bage, Bracelet2],
        [Hoodie, SportPants, Slippers, SkullCap, WhiteMask, Gloves, Chain],
        [RiderJacket, Pans, Boots, MotoHelm, Bracelet3],
        [Coat, Jeans, Boots, WinterHat, CarnavalMask, Gloves],
        [Hoodie, Vest, Pans, Sneakers, WolfHat],
    ];

    /// <summary>
    /// Moment is a fraction of the clip's length, not seconds: 0.35 of a clip of 2 s is reached
    /// after 0.7 s.
    /// </summary>
    static readonly (AnimationClip Clip, float Moment)[] Moves =
        [(Idles.Ready, 0.05f), (Locomotion.Sprint, 0.35f), (Fighting.Chop, 0.24f), (Fighting.Kick, 0.3f)];

    protected override void Play(GameDriver game)
    {
        var forSale = Clothes.All.Where(piece => piece.ShopCategory != ShopCategory.DefaultCloth).Select(piece => piece.ClothesName);
        game.Expect(forSale.All(id => Outfits.Any(outfit => outfit.Contains(id))), "every piece to be in some outfit");

        var studio = new Studio(game);
        var models = Outfits.Select((outfit, index) => Dressed(game, outfit, index)).ToList();
        foreach (var (clip, moment) in Moves)
        {
            models.ForEach(model => model.Controller = Playing(clip));
            game.Wait(clip.Length * moment);
            foreach (var (side, heading) in new[] { ("front", 35), ("back", 205) })
            {
                // The models turn while the camera returns to the same place, so front and back
                // are framed alike.
                models.ForEach(model => model.Transform.Rotation = Rotations.Yaw(heading));
                studio.LookAt(Vector3.Up, from: new(0, 0.5f, 7.6f));
                game.Shot($"{clip.Name}-{side}");
            }
        }
    }

    static AnimatorController Playing(AnimationClip clip) => new(clip.Name) { Layers = [new() { States = [new(clip.Name, clip)] }] };

    static Animator Dressed(GameDriver game, string[] outfit, int index)
    {
        // Centres the row on the middle outfit: with seven, index 3 stands at 0 and index 0 at 3
        // spacings, or 3.45, to one side.
        var place = new Pose(Vector3.Left * (index - Outfits.Length / 2) * Spacing, Quaternion.Identity);
        var animator = Studio.Present(PlayerModels.Simple, Playing(Idles.Ready), place);
        // Keeps moves such as the sprint from carrying a model out of its place in the row.
        animator.AppliesRootMotion = false;

        var model = animator.Object.FindInChildren<PlayerModelHelper>()!;
        var bareBody = Clothes.All.Where(piece => piece.ShopCategory == ShopCategory.DefaultCloth);
        var worn = Clothes.All.Where(piece => outfit.Contains(piece.ClothesName)).ToList();
        // The bare body goes on first and the clothes over it, in the order of Clothes.All rather
        // than that of the outfit.
        foreach (var piece in bareBody.Concat(worn))
            ClothesDresser.Put(model, piece);

        // Collected only after every piece is on, so that a piece pushed out by a later one is
        // found missing.
        var shown = model.Object.FindAllInChildren<Renderer>().Select(MeshOf).ToList();
        foreach (var piece in worn)
        {
            var mesh = MeshOf(piece.RiggedModelTemplate.Prototype.Get<Renderer>());
            game.Expect(shown.Contains(mesh), $"{piece.ClothesName} to show with the rest of its outfit");
        }

        return animator;
    }

    /// <summary>
    /// Gives null for a renderer that is neither skinned nor a plain mesh renderer.
    /// </summary>
    static Mesh? MeshOf(Renderer renderer) => (renderer as SkinnedMeshRenderer)?.Mesh ?? (renderer as MeshRenderer)?.Mesh;
}
