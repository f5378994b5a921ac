namespace Updraft.Game.App.Lights;

/// <summary>Keeps the menu's lights and the location's apart, so that only one set shines at a time.</summary>
public interface ILightManager : IBean
{
    void RegisterLight(ILight lightInstance, EventContextType contextType);

    void SwitchLight(LightType lightType);
}
