namespace Updraft.Engine.UI;

/// <summary>Hears the mouse wheel turn over its object, or over one below it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
