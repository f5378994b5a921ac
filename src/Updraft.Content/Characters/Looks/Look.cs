using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>
/// What a person looks like, in one row:
/// <c>new(Build.Woman, Skins.Tan, Hair.Bob, HairColors.Black, Tops.TShirt(Palette.Coral), Bottoms.Jeans(Palette.Navy), ...)</c>.
/// </summary>
public sealed record Look(Build Build, Color Skin, Garment Hair, Color HairColor, params Garment[] Wears)
{
    /// <summary>The whole dressed person as one skinned mesh.</summary>
    public Mesh ToMesh()
    {
        var covered = Wears.Aggregate(BodyParts.None, (parts, garment) => parts | garment.Replaces);
        return MeshOf(Wears.Aggregate(BareBody.Of(BodyParts.All & ~covered), (outfit, garment) => outfit + garment));
    }

    /// <summary>One garment as it fits this person, skinned to the same skeleton as all the others.</summary>
    public Mesh MeshOf(Garment garment)
    {
        var mesh = new MeshBuilder();
        var tailor = new Tailor(this, mesh);
        garment.Draw(tailor);
        return mesh.Build(tailor.Figure.Skeleton.BindPoses);
    }

    /// <summary>One garment as a rigid mesh in a bone's own frame.</summary>
    public Mesh MeshOf(Garment garment, HumanBone bone)
    {
        var skinned = MeshOf(garment);
        return Mesh.Combine([(new Mesh(skinned.Vertices, skinned.Indices), skinned.BindPoses[(int)bone])]);
    }
}
