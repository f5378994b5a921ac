namespace Updraft.Engine.Animation.Playback;

/// <summary>Lays an animator's layers over each other, and poses whichever rig is below it at the time.</summary>
sealed class BodyDriver(Animator animator)
{
    /// <summary>Seconds over which the last pose of one controller gives way to the next controller.</summary>
    const float HandOverTime = 0.15f;

    readonly BodyPose pose = new();
    readonly BodyPose layerPose = new();
    readonly BodyPose handedOver = new();
    Rig? rig;
    float handOverLeft;

    public void BeginHandOver()
    {
        handedOver.CopyFrom(pose);
        handOverLeft = HandOverTime;
    }

    public void PassOn()
    {
        rig?.PassedOnPose = new BodyPose();
        rig?.PassedOnPose!.CopyFrom(pose);
    }

    public void Release() => rig = null;

    public void Apply(ReadOnlySpan<LayerPlayer> layers, float deltaTime)
    {
        if (layers[0].Mix.Sample(pose) == 0 || FindRig() is not { } target)
            return;

        foreach (var layer in layers[1..])
        {
            if (layer.Weight > 0 && layer.Mix.Sample(layerPose) is > 0 and var coverage)
                pose.BlendTowards(layerPose, coverage * layer.Weight, layer.Layer.Mask);
        }

        handOverLeft -= deltaTime;
        if (handOverLeft > 0)
            pose.BlendTowards(handedOver, handOverLeft / HandOverTime, BoneMask.WholeBody);

        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Layer.HasIKPass)
                animator.CollectIKGoals(i).Apply(pose, target.Skeleton, target.Transform);
        }

        target.Assume(pose);
    }

    Rig? FindRig()
    {
        if (rig is { IsRunning: true } && rig.Transform.IsWithin(animator.Transform))
            return rig;

        // Another model has no last pose to fade from, unless its last animator passed one on.
        handOverLeft = 0;
        rig = animator.Object.FindInChildren<Rig>();
        if (rig?.PassedOnPose is { } passedOn)
        {
            handedOver.CopyFrom(passedOn);
            handOverLeft = HandOverTime;
            rig.PassedOnPose = null;
        }

        return rig;
    }
}
