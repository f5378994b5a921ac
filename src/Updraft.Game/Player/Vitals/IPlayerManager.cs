using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Events;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Presenters;

namespace Updraft.Game.Player.Vitals;

/// <summary>
/// The player as the rest of the game sees them: who and where they are, how they fare, and the body that shows them.
/// </summary>
public interface IPlayerManager :
    IEventController<PlayerEvent, PlayerEventParametrs>,
    IHitReceiverManager, IMeleeHitReceiverManager, IExplodableManager, ICollisionEnterManager
{
    int GetPlayerID();

    /// <summary>Where the model is, also while it rides in a vehicle.</summary>
    Vector3 GetPlayerPosition();

    /// <summary>The speed of the body or of its vehicle, in metres per second.</summary>
    float GetPlayerVelocity();

    /// <summary>
    /// Moves the body and any vehicle it is in, and puts the camera behind him. False when the current control state cannot be
    /// moved.
    /// </summary>
    bool TeleportPlayer(Vector3 position, Quaternion rotation);

    /// <summary>Replaces the model with a fresh one standing at that place.</summary>
    void SpawnPlayerOnTransform(Transform place);

    /// <summary>The layers that the player can walk on.</summary>
    LayerMask GetGroundedLayerMask();

    /// <summary>Makes the presenter of that class the current one, and returns it.</summary>
    T GetPlayerPresenter<T>() where T : class, IPlayerPresenter;

    IPlayerPresenter GetCurrentPlayerPresenter();
    void PresenterEnterInTrigger(Collider trigger);
    void PresenterExitFromTrigger(Collider trigger);

    /// <summary>Puts the equipped clothes on the model.</summary>
    void DressPlayerModel();

    /// <summary>Puts the current weapon in the model's hand.</summary>
    void SetWeaponModel();

    /// <summary>Plays the glow that shows the player is protected.</summary>
    void ApplyGodModeEffect();

    float GetPlayerHP();
    float GetPlayerMaxHP();
    void HealPlayer(float amount);

    /// <summary>Adds or takes health directly, past armour and defences.</summary>
    void ChangeHP(float amount);

    /// <summary>While frozen, health neither falls nor rises.</summary>
    void FreezeHp(bool isFreeze);

    float GetPlayerArmor();
    float GetPlayerMaxArmor();
    void AddArmor(float amount);

    float GetPlayerStamina();
    float GetPlayerMaxStamina();
    void ChangeStamina(float amount);
    void FreezeStamina(bool isFreeze);
    bool IsEnoughStaminaForAction(StaminaActionType action);

    /// <summary>Spends the stamina that the action costs.</summary>
    void ConfirmStaminaAction(StaminaActionType action);

    bool IsAlive();

    /// <summary>Kills the player at once, with no offer of revival.</summary>
    void CallDie();

    void Resurrect();

    /// <summary>Starts the player afresh, as the pause menu's restart does.</summary>
    void ResetPlayer();

    /// <summary>Whether that is the vehicle the player is in.</summary>
    bool IsCarIDPlayer(int id);

    bool IsPlayerCarDrive();

    /// <summary>Lets a quest pin or release a vehicle while the player holds it.</summary>
    void SetCarRemovableInactiveSector(int idCar, bool removableInactiveSector);
}
