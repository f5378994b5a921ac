using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The sparks and the noise of the player's collisions, at most once a second for each thing that he hits.</summary>
sealed class CrashEffects(VehicleServices services)
{
    // In metres per second along the contact's normal.
    const float MinSpeedForLightCrashSound = 3;
    const float MinSpeedForHardCrashSound = 10;

    const float CollideTimeThreshold = 1;

    readonly SimpleDirectedVFXParameters sparks = new(VisualEffectType.DirectedSparks);
    readonly Dictionary<int, float> collisionFilter = [];
    float lastCollideTime;

    public void Play(int otherID, in Contact collision)
    {
        var (point, normal) = collision.FirstPoint;
        var velocity = collision.RelativeVelocity;
        var speed = Vector3.Dot(velocity, normal);
        if (IsRepeat(otherID) || speed < MinSpeedForLightCrashSound)
            return;

        sparks.Set(point, Vectors.ProjectOnPlane(velocity, normal).Normalized() + velocity);
        services.Effects.PlayEffect(sparks);
        services.Sounds.Play(speed < MinSpeedForHardCrashSound ? SoundType.HitCarLight : SoundType.HitCarHard, point);
        collisionFilter[otherID] = lastCollideTime = Clock.Now;
    }

    /// <summary>Touching something new also ends the quiet second, so that a pile-up is heard in full.</summary>
    bool IsRepeat(int otherID)
    {
        if (Clock.Now - lastCollideTime > CollideTimeThreshold)
            collisionFilter.Clear();
        return collisionFilter.TryGetValue(otherID, out lastCollideTime) && Clock.Now - lastCollideTime < CollideTimeThreshold;
    }
}
