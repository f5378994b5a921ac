/*
 * Links five volume sliders to the sound manager, which holds the values. PostResolved makes each
 * slider's change go straight to its setter, so the player hears the effect while still dragging.
 * Read copies the present volumes back into the sliders. A new volume needs a line in both
 * methods.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Sound;

namespace Updraft.Game.Menus.Options;

/// <summary>The options' five volumes.</summary>
public sealed class SoundOptions : Component, IBean, IPostResolved, IOptionsPage
{
    [Inject] readonly ISoundManager soundManager = null!;

    public required Slider SoundVolume { get; init; }
    public required Slider MusicVolume { get; init; }
    public required Slider RadioVolume { get; init; }
    public required Slider VoicesVolume { get; init; }
    public required Slider EffectsVolume { get; init; }

    public void PostResolved()
    {
        SoundVolume.Changed += soundManager.SetSoundVolume;
        MusicVolume.Changed += soundManager.SetMusicVolume;
        RadioVolume.Changed += soundManager.SetRadioVolume;
        VoicesVolume.Changed += soundManager.SetVoicesVolume;
        EffectsVolume.Changed += soundManager.SetEffectVolume;
    }

    public void Read()
    {
        SoundVolume.Value = soundManager.GetSoundVolume();
        MusicVolume.Value = soundManager.GetMusicVolume();
        RadioVolume.Value = soundManager.GetRadioVolume();
        VoicesVolume.Value = soundManager.GetVoicesVolume();
        EffectsVolume.Value = soundManager.GetEffectVolume();
    }
}
