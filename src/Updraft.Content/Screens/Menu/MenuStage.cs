/*
 * Sets up what the menu is rendered with. One camera serves as the UI camera, as the canvas's
 * camera and as the preview lens's, and the canvas lies at the distance that the preview manager
 * names, so that models and screens share one view. AddTo returns the canvas component on which
 * the screens are then built.
 */
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Lights;
using Updraft.Game.App.Preview;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens.Menu;

/// <summary>The menu's camera, its light, the canvas that fills its view, and the preview that stands models in between.</summary>
public static class MenuStage
{
    /// <summary>Well above the city, whose shading and colliders then never meet a model.</summary>
    static readonly Vector3 CameraPlace = new(0, 400, 0);

    /// <summary>
    /// AddChild returns the new child, so the vertical pivot hangs below the horizontal one and
    /// inherits its turn.
    /// </summary>
    static readonly Template Container =
        new("PreviewContainer", root => root.AddChild("HorizontalPivot").AddChild("VerticalPivot"));

    public static Canvas AddTo(SceneWiring wiring)
    {
        var stage = wiring.Holder("MenuStage");
        var camera = stage.AddChild("MenuCamera", CameraPlace).Add(new Camera
        {
            Layers = LayerMask.Of(Layers.Preview),
            IsOutdoors = false,
            Clear = ClearMode.Color,
            Background = Theme.Night,
        });
        stage.Add(new UICameraManager { UiCamera = camera });
        AddLight(stage);
        wiring.Service(new ModelPreviewManager { ContainerTemplate = Container, Motion = Motion() });

        var canvas = wiring.Holder("GlobalCanvas").Add(new Canvas
        {
            SortOrder = SortOrders.Menu,
            Space = CanvasSpace.Camera,
            Camera = camera,
            Distance = ModelPreviewManager.CanvasPlaneDistance,
        });
        // Comes last because the lens takes both the camera and the finished canvas.
        camera.Object.Add(new PreviewLens { Camera = camera, Canvas = canvas });
        return canvas.With(new GlobalCanvas());
    }

    static void AddLight(SceneObject stage)
    {
        // The light has the same layer mask as the camera, so a model must be on the preview layer
        // to be both seen and lit.
        var light = stage.AddChild("MenuLight", rotation: Rotations.Euler(24, -38, 0));
        light.Add(new Light { CastsShadows = false, Layers = LayerMask.Of(Layers.Preview) });
        light.Add(new LightInstance { LightType = LightType.Menu, ContextType = EventContextType.Global });
    }

    /// <summary>
    /// Each pair is a time and a value. The horizontal speed falls from 9 through 4 at 0.12 to 0 at
    /// 0.5; the idle speed peaks at 0.35 at time 3 and is back at 0 at 6.
    /// </summary>
    static PreviewMotion Motion() => new()
    {
        HorizontalSpeedCurve = Curve.Through((0, 9), (0.12f, 4), (0.5f, 0), (2, 0)),
        VerticalSpeedCurve = Curve.Linear(0, 1.2f, 0.2f, 0),
        ResetSpeedCurve = Curve.EaseInOut(0, 0, 0.9f, 1),
        IdleSpeedCurve = Curve.SmoothThrough((0, 0), (0.6f, 0.05f), (3, 0.35f), (5.4f, 0.05f), (6, 0)),
    };
}
