using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.App.Effects;

/// <summary>Asks for an effect on a rectangle of a menu. Each rectangle has its own instance.</summary>
public sealed class BaseUIVFXParameters : VFXParameters
{
    readonly IUICameraManager uiCameraManager;
    readonly float halfFar;

    public BaseUIVFXParameters(string type, UiRect targetRect, Vector3 viewPosition, IUICameraManager uiCameraManager) : base(type)
    {
        this.uiCameraManager = uiCameraManager;
        halfFar = uiCameraManager.GetFarClipPlane() / 2;
        Set(type, targetRect.Object.Id);
        TargetRect = targetRect;
        ViewPosition = viewPosition;
    }

    public UiRect TargetRect { get; }

    public Vector3 WorldPosition { get; private set; }

    /// <summary>In the menu camera's viewport, always halfway to its far plane.</summary>
    public Vector3 ViewPosition
    {
        get;
        set
        {
            field = value with { Z = halfFar };
            WorldPosition = uiCameraManager.ViewportToWorldPoint(field);
        }
    }
}
