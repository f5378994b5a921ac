namespace Updraft.Game.App.Lights;

/// <summary>Which scenery a light belongs to.</summary>
public enum LightType
{
    None = 0,
    Menu = 1,
    Location = 2,
}

/// <summary>A light that belongs to one of the sets between which the game switches.</summary>
public interface ILight
{
    void ToggleLight(bool status);

    LightType GetLightType();
}
