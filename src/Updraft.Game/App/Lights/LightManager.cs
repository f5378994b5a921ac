/*
 * Keeps two lists of lights and activates those whose type equals the current one. Lights arrive
 * by registering themselves or, for a location, through the helper found when its scene loads.
 * Unloading a location empties the local list, while the global list stays.
 */
using Updraft.Game.App.SceneLoading;

namespace Updraft.Game.App.Lights;

/// <summary>Switches between the light sets, and follows the location's lights in and out with its scene.</summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class LightManager : Component, ILightManager, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    readonly List<ILight> globalContextLights = [];
    readonly List<ILight> localContextLights = [];
    LightType currentLightType;

    public void PostResolved()
    {
        loadSceneManager.AddListener<LoadSceneEvent>(OnSceneLoad, EventContextType.Global);
        loadSceneManager.AddListener<UnloadSceneEvent>(OnSceneUnload, EventContextType.Global);
        // The current type starts as None, so this first switch always gets past the equality
        // check and toggles what is registered.
        SwitchLight(loadSceneManager.IsAnyMissionSceneLoaded() ? LightType.Location : LightType.Menu);
    }

    public void RegisterLight(ILight lightInstance, EventContextType contextType)
    {
        // Toggled on entry, so a light that registers after a switch still matches the current
        // type.
        Toggle(lightInstance);
        (contextType == EventContextType.Global ? globalContextLights : localContextLights).Add(lightInstance);
    }

    public void SwitchLight(LightType lightType)
    {
        if (lightType == currentLightType)
            return;

        currentLightType = lightType;
        ToggleAll();
    }

    void ToggleAll()
    {
        globalContextLights.ForEach(Toggle);
        localContextLights.ForEach(Toggle);
    }

    void Toggle(ILight light) => light.ToggleLight(light.GetLightType() == currentLightType);

    void OnSceneLoad(SceneEventParametrs loaded)
    {
        if (loaded.SceneContainer.SceneType != SceneType.Location || Stage.Find<LocationLightsHelper>() is not { } location)
            return;

        // The new lights have not been matched to the current type yet, so the toggle must follow
        // the adding.
        localContextLights.AddRange(location.Lights);
        ToggleAll();
    }

    void OnSceneUnload(SceneEventParametrs unloaded)
    {
        // Drops the references to the departing scene's lights, so later switches do not toggle
        // them.
        if (unloaded.SceneContainer.SceneType == SceneType.Location)
            localContextLights.Clear();
    }
}
