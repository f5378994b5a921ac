namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that must make way when a quest needs a place.</summary>
public interface IDynamicObjectHolder : IDialableManager
{
    /// <summary>Removes the body, or moves it out of the circle.</summary>
    void ClearAreaFromObject(int idObject, Vector3 worldPos, float radius);
}
