/*
 * Holds an index into the configured levels, and SetConfig is the one place that changes it.
 * PostResolved passes the saved index, or the default, through SetConfig, so startup and a later
 * choice take the same path: keep the index, save it, set the renderer, raise the event. The
 * getters that read Current need that first call to have happened.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.App.QualityLevels;

/// <summary>Applies the chosen quality level to the renderer, and remembers it between runs.</summary>
[Singleton]
public sealed class QualityManager : EventPublisher<QualityChangeEvent, QualityChangeEventParametrs>, IQualityManager, IPostResolved
{
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    /// <summary>
    /// Until the first SetConfig, -1 equals no listed index, so that call gets past the equality
    /// check and applies its level.
    /// </summary>
    int currentConfigIndex = -1;

    /// <summary>Lowest first.</summary>
    public required IReadOnlyList<QualityConfig> Configs { get; init; }

    public int DefaultConfigIndex { get; init; } = 1;

    QualityConfig Current => Configs[currentConfigIndex];

    public void PostResolved()
    {
        Events.SubscribeOnSceneUnload(loadSceneManager);

        // The list may have shrunk since the choice was saved.
        var saved = preferenceManager.LoadValue(OptionsKeysContainer.QualitySettingsIndexKey, DefaultConfigIndex);
        SetConfig(IsListed(saved) ? saved : DefaultConfigIndex);
    }

    public int GetConfigsCount() => Configs.Count;

    public int GetCurrentConfigIndex() => currentConfigIndex;

    public List<string> GetAvailableConfigsName() => [.. Configs.Select(config => config.TitleKey)];

    public float GetMaxFarClipPlane() => Current.FarClipPlane;

    public string GetCurrentQualityAnalyticId() => Current.AnalyticKey;

    public int GetMaxParkingCarCount() => Current.MaxParkingCarCount;

    public void SetConfig(int index)
    {
        if (!IsListed(index))
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such quality level.");
        if (index == currentConfigIndex)
            return;

        // Set first, because Current reads it below and listeners of the event must find the new
        // level in place.
        currentConfigIndex = index;
        preferenceManager.SaveValue(OptionsKeysContainer.QualitySettingsIndexKey, index);
        Quality.Level = Current.QualityLevelIndex;
        Quality.ShaderDetail = (int)Current.MaxShaderLOD;
        Events.RaiseEvent<QualityChangeEvent>();
    }

    bool IsListed(int index) => index >= 0 && index < Configs.Count;
}
