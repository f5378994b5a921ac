/*
 * PostResolved fills a field from the preferences, reads are answered from that field alone, and a
 * change goes to the field, the preferences and the listeners in turn.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.Vehicles.Controls;

/// <summary>Keeps the player's choice of vehicle controls in the preferences.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager), typeof(IPreferenceManager))]
public sealed class VehicleGlobalControlManager :
    EventPublisher<VehicleControllChangeEvent, VehicleControllChangeEventParametrs>, IVehicleGlobalControlManager, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;

    /// <summary>
    /// Until PostResolved runs this is Joystick, the enum's zero value, and not the Buttons that
    /// the load passes as its default.
    /// </summary>
    UIVehicleControlType currentControlType;

    public void PostResolved()
    {
        Events.SubscribeOnSceneUnload(loadSceneManager);
        currentControlType = preferenceManager.LoadValue(OptionsKeysContainer.VehicleControlType, UIVehicleControlType.Buttons);
    }

    public void SetVehicleControlType(UIVehicleControlType type)
    {
        // Set before the event is raised, so a handler that calls GetCurrentControlType already
        // gets the new type.
        currentControlType = type;
        preferenceManager.SaveValue(OptionsKeysContainer.VehicleControlType, type);
        Events.RaiseEvent<VehicleControllChangeEvent>(new(type));
    }

    public UIVehicleControlType GetCurrentControlType() => currentControlType;
}
