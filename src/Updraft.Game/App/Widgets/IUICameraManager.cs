namespace Updraft.Game.App.Widgets;

/// <summary>The camera that looks at the menus and at the models shown in them.</summary>
public interface IUICameraManager : IBean
{
    Vector3 GetCameraPosition();

    Vector3 GetCameraRightDirection();

    float GetFarClipPlane();

    Vector3 ViewportToWorldPoint(Vector3 pos);

    void SetMenuCameraState(bool state);
}
