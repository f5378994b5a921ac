using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Game.Missions.Views;

/// <summary>
/// The controls of a vehicle on the ground: a panel for each way of steering that the player can choose, and the radio.
/// </summary>
[PostResolveDependency(typeof(IVehicleGlobalControlManager))]
public abstract class DrivingView : BaseView
{
    [Inject] readonly IVehicleGlobalControlManager vehicleGlobalControlManager = null!;
    [Inject] readonly IRadioManager radioManager = null!;

    public required IReadOnlyList<ControllPanel> ControllPanels { get; init; }
    public required Image RadioIcon { get; init; }
    public required Label RadioName { get; init; }

    public override void PostResolved()
    {
        base.PostResolved();
        vehicleGlobalControlManager.AddListener<VehicleControllChangeEvent>(change => SetControllType(change.NewType));
        SetControllType(vehicleGlobalControlManager.GetCurrentControlType());
    }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open()
    {
        base.Open();
        ShowStation();
    }

    public void SetControllType(UIVehicleControlType type)
    {
        foreach (var panel in ControllPanels)
            panel.Panel.SetActive(panel.ControllType == type);
    }

    public void NextStation()
    {
        radioManager.SwitchStation(nextStation: true);
        ShowStation();
    }

    void ShowStation() => radioManager.FillContentForRadioView(RadioIcon, RadioName);
}

/// <summary>The controls that show for one way of steering.</summary>
public sealed record ControllPanel(UIVehicleControlType ControllType, SceneObject Panel);
