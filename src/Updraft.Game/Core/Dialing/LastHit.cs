namespace Updraft.Game.Core.Dialing;

/// <summary>The last hit a body took, kept so that a fresh ragdoll can be pushed the same way.</summary>
public sealed class LastHit
{
    public float Damage { get; private set; }

    /// <summary>The game time of the hit; the lowest float while there has been none.</summary>
    public float Time { get; private set; } = float.MinValue;

    public Vector3 HitPosition { get; private set; }
    public Vector3 HitDirection { get; private set; }
    public DamageType DamageType { get; private set; }

    public void SetHit(float damage, float time, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType)
    {
        Damage = damage;
        Time = time;
        HitPosition = hitPosition;
        HitDirection = hitDirection;
        DamageType = damageType;
    }
}
