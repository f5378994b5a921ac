using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.Missions.Map;

namespace Updraft.Content.Screens.Map;

/// <summary>Recipes that every screen with a map shares.</summary>
public static class MapWindows
{
    /// <summary>Turns the pixels of a pinch into zoom input; a notch of the wheel then makes about 28 metres.</summary>
    const float PinchGain = 0.05f;

    /// <summary>A sheet of a map that fills its window. The ground comes first and the marks last.</summary>
    public static Sketch MapLayer(this UiComponent window, string name) => window.Box(name).Stretched().Object.Add(new Sketch());

    /// <summary>Pans the map with a drag, so that it stays under the pointer, and zooms it with the wheel or a pinch.</summary>
    /// <param name="height">The window's.</param>
    public static Image MapPad(this UiComponent window, float height) => window.Pad("MapPad")
        .With(new InputTouchPad
        {
            HorizontalType = InputType.HorizontalScrollMap,
            VecrticalType = InputType.VerticalScrollMap,
            Sensitivity = Canvas.ReferenceSize.X / (height / 2) / MapManager.ScrollSpeed,
            ActiveInStandalone = true,
        })
        .With(new PinchPad { InputType = InputType.MapZoom, Sensitivity = PinchGain });
}
