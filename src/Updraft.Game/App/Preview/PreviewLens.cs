using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;

namespace Updraft.Game.App.Preview;

/// <summary>
/// Widens the menu camera's view as a narrow window adds height to the canvas, so that models still fit their places.
/// </summary>
public sealed class PreviewLens : Component
{
    /// <summary>What one canvas unit spans at a metre from the camera.</summary>
    const float UnitSpan =
        ModelPreviewManager.ReferenceBox / ModelPreviewManager.ReferenceRectangle / ModelPreviewManager.ReferenceDistance;

    public required Camera Camera { get; init; }

    public required Canvas Canvas { get; init; }

    protected override void OnFrame()
    {
        var height = MathF.Max(Application.ScreenSize.Y, 1) / Canvas.Scale;
        Camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(height * UnitSpan / 2));
    }
}
