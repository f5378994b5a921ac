using Updraft.Engine.Graphics;

namespace Updraft.Game.App.Widgets;

/// <summary>Lends out the menu camera's view, and switches that camera on and off.</summary>
[Singleton]
public sealed class UICameraManager : Component, IUICameraManager
{
    public required Camera UiCamera { get; init; }

    public Vector3 GetCameraPosition() => UiCamera.Transform.Position;

    public Vector3 GetCameraRightDirection() => UiCamera.Transform.Right;

    public float GetFarClipPlane() => UiCamera.FarClip;

    public Vector3 ViewportToWorldPoint(Vector3 pos) => UiCamera.ViewportToWorld(pos);

    public void SetMenuCameraState(bool state) => UiCamera.Object.SetActive(state);
}
