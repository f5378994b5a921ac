namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that can be shot.</summary>
public interface IHitReceiverManager : IDialableManager
{
    /// <summary>
    /// The body <paramref name="ownerID"/> was shot by <paramref name="otherID"/>, along <paramref name="hitDir"/>.
    /// </summary>
    void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir);

    /// <summary>Whether such a shot would hit somebody alive, which shows the hit marker.</summary>
    bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir);
}
