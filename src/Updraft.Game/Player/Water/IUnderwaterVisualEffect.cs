namespace Updraft.Game.Player.Water;

/// <summary>The tint over the screen while the camera is under water.</summary>
public interface IUnderwaterVisualEffect : IBean
{
    void ToggleUnderwaterEffect(bool status);
}
