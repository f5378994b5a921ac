using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Sound;

/// <summary>A sound that a control makes when it is used. It is silent until it has started.</summary>
public abstract class InterfaceSound : Component
{
    ISoundManager? soundManager;

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public required string Sound { get; init; }

    protected override void OnStart() => soundManager = GlobalContext.Current?.GetBean<ISoundManager>();

    protected void Play() => soundManager?.Play(Sound);
}
