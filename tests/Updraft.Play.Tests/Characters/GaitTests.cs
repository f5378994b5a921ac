using Updraft.Content.Characters;
using Updraft.Content.Characters.Clips;
using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Play.Tests.Characters;

public sealed class GaitTests
{
    static readonly Dictionary<string, Gait> All = typeof(Gaits).GetFields()
        .Select(field => (field.Name, (Gait)field.GetValue(null)!))
        .Concat(new[] { 45, 90, -135 }.Select(heading => ($"Strafe{heading}", Gaits.Strafe(heading))))
        .ToDictionary();

    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>Fails when a gait is tuned to a stride that the legs cannot reach.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ThePlantedFootStaysWhereItIs(string name)
    {
        var gait = All[name];
        var clip = gait.ToClip(name);
        var pose = new BodyPose();
        Vector3 Toes(float shareOfContact)
        {
            var phase = shareOfContact * gait.Contact;
            pose.BeginSum();
            clip.AddPose(pose, phase, 1);
            pose.EndSum(1);
            return pose.Locate(HumanBone.LeftToes, Anatomy.Skeleton).Position + clip.Velocity * phase * clip.Length;
        }

        // Until the sole has come down flat, the toes are still in the air.
        var planted = Toes(0.3f);
        Assert.Equal(0, planted.Y, 0.01f);
        Assert.All([0.45f, 0.6f, 0.75f, 0.9f], share => Assert.InRange(Vector3.Distance(planted, Toes(share)), 0, 0.015f));
    }
}
