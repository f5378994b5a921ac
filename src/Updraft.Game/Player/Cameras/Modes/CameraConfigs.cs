namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>How a mode finds the configuration that its users ask for by name.</summary>
static class CameraConfigs
{
    /// <summary>The first authored configuration of that name, so that a later one of the same name never counts; else the fallback.</summary>
    public static TConfig Named<TConfig>(
        IReadOnlyList<TConfig> configs, Func<TConfig, string> nameOf, string name, TConfig fallback)
    {
        for (int i = 0; i < configs.Count; i++)
        {
            if (nameOf(configs[i]) == name)
                return configs[i];
        }

        return fallback;
    }
}
