namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that can be punched or cut.</summary>
public interface IMeleeHitReceiverManager : IDialableManager
{
    /// <summary>The body <paramref name="ownerID"/> took a blow from <paramref name="otherID"/>.</summary>
    void HitMelee(int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType);
}
