/*
 * Checks the wardrobe's pieces against the player model that wears them. Two tests go through the
 * catalogue by id, comparing meshes, slots and placeholders, and the third hangs a piece on a live
 * model and watches its hair.
 */
using Updraft.Content.Characters;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Models;

namespace Updraft.Play.Tests.Characters;

public sealed class WardrobeTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the loop exists before the model is instantiated.
    /// </summary>
    readonly GameLoop game = new();
    readonly PlayerModelHelper model = PlayerModels.Simple.Instantiate().Get<PlayerModelHelper>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPieceHasAPlaceOnThePlayerAndComesOffAgain()
    {
        // Slots covered by a default piece; clothing that used any other slot would stay on after
        // undressing.
        var resetByUndressing =
            Wardrobe.ById.Where(piece => piece.Key.Contains("/Default/")).SelectMany(piece => piece.Value.Slots);
        Assert.All(SelectiveStringTagsContainer.Clothes, id =>
        {
            var (type, template, slots) = Wardrobe.ById[id];
            if (type == ClothesType.Accessory)
            {
                Assert.NotNull(model.GetPlaceholder(slots[0]));
                Assert.NotEmpty(template.Prototype.Get<MeshRenderer>().Mesh!.Indices);
                return;
            }

            // Skinning pairs bones with bind poses by index, so the counts must agree.
            Assert.Equal(
                model.GetRenderer(slots[0])!.Bones.Length, template.Prototype.Get<SkinnedMeshRenderer>().Mesh!.BindPoses.Length);
            Assert.Empty(slots.Except(resetByUndressing));
        });
    }

    /// <summary>Two ids that dress the player alike would be one piece sold twice.</summary>
    [Fact]
    public void EveryPieceHasAShapeOfItsOwn()
    {
        // Positions are compared as text with three decimals, so smaller differences, or a change
        // of colour alone, still count as alike.
        var alike = Wardrobe.ById
            .GroupBy(piece => Outline(piece.Value.Model), piece => piece.Key)
            .Where(twins => twins.Count() > 1)
            .Select(twins => string.Join(" = ", twins));
        Assert.Empty(alike);

        static string Outline(Template model)
        {
            var mesh = model.Prototype.Find<SkinnedMeshRenderer>()?.Mesh ?? model.Prototype.Get<MeshRenderer>().Mesh!;
            return string.Join(' ', mesh.Positions().Select(position => position.ToString("F3", null)));
        }
    }

    [Fact]
    public void TheLocksHideOnlyWhileAHatShows()
    {
        var locks = model.Object.FindChild("Locks")!.Get<MeshRenderer>();
        var hat = Wardrobe.ById[ClothesIds.Cape].Model.Instantiate(model.GetPlaceholder(ClothesSlot.Hat));
        Assert.False(locks.Enabled);

        model.ToggleHatAccessory(false);
        Assert.True(locks.Enabled);

        model.ToggleHatAccessory(true);
        Assert.False(locks.Enabled);

        hat.Destroy();
        // The toggles act at once, but after Destroy the locks are checked only once a frame has
        // run.
        game.RunFrame();
        Assert.True(locks.Enabled);
    }
}
