/*
 * Dresses a rigged player and judges the outcome by the merged mesh: the clothes end up in one
 * enabled renderer, whose triangle count tells which are worn. Dressing needs frames to finish, so
 * the tests run two before they count.
 */
using Updraft.Content.Characters;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Tests.Player.Models;

public sealed class DressingTests : IDisposable
{
    readonly PlayerRig rig = new();

    /// <summary>
    /// Read anew each time, since a knock-down swaps the current presenter's model.
    /// </summary>
    PlayerModelHelper Model => rig.Player.GetCurrentPlayerPresenter().GetModelHelper();

    int MergedTriangles =>
        Model.Object.FindAllInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.Enabled).Mesh!.TriangleCount;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OfTwoDressingsInAFrameTheSecondIsMerged()
    {
        var inJeans = MergedTriangles;
        rig.Player.DressPlayerModel();
        rig.Equip(ClothesIds.Shorts);
        rig.Player.DressPlayerModel();
        rig.Game.Frames(2);

        // Shorts bare the shins, so both meshes replace the jeans; the first dressing, still in
        // jeans, must leave no trace.
        var bareLegs = Triangles(ClothesIds.Shorts) + Triangles(ClothesIds.BareShins);
        Assert.Equal(inJeans - Triangles(ClothesIds.Jeans) + bareLegs, MergedTriangles);
        var merged = Model.Object.FindAllInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.Enabled);
        Assert.Equal(merged.Material!.Name, merged.Object.Name);
    }

    [Fact]
    public void TheRagdollWearsTheSameClothesInTheSamePose()
    {
        rig.Equip(ClothesIds.Coat, ClothesIds.WolfHat);
        rig.Player.DressPlayerModel();
        rig.Press(InputType.VerticalMove, 0.5f);
        // Kept before the fall, because Model and MergedTriangles then answer for the ragdoll.
        var (standing, triangles) = (Model, MergedTriangles);
        var hand = Model.GetBoneTransform(HumanBone.LeftHand)!.Position;

        rig.Actor.PlayerDie();
        Assert.NotSame(standing, Model);
        // Compared before a frame runs and physics can move the limbs.
        Assert.True(Vector3.Distance(hand, Model.GetBoneTransform(HumanBone.LeftHand)!.Position) < 0.001f);
        rig.Game.Frames(2);
        Assert.Equal(triangles, MergedTriangles);
        Assert.Equal(1, Model.GetPlaceholder(ClothesSlot.Hat)!.Children.Length);
    }

    static int Triangles(string clothesId) => Wardrobe.ById[clothesId].Model.Prototype.Get<SkinnedMeshRenderer>().Mesh!.TriangleCount;
}
