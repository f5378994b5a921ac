namespace Updraft.Game.App.SceneScripts;

/// <summary>Small helpers for scene scripts.</summary>
public static class ExtensionMethods
{
    /// <summary>Destruction waits for the end of the frame, so each child is detached first: the parent is empty at once.</summary>
    public static void DestroyChildrens(this Transform transform)
    {
        while (transform.Children is [var child, ..])
        {
            child.SetParent(null);
            child.Object.Destroy();
        }
    }

    /// <summary>Carries a value over from the first range to the second, also beyond their ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}
