/*
 * Fixes the text by which settings are found again in a save: a constant can be renamed, but a
 * changed string makes the stored setting load as its default.
 */
namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the player's settings.</summary>
public static class OptionsKeysContainer
{
    public const string SoundVolumeKey = "SoundVolume";
    public const string MusicVolumeKey = "MusicVolume";
    public const string EffectVolumeKey = "EffectVolume";
    public const string VoicesVolumeKey = "VoicesVolume";
    public const string RadioVolumeKey = "RadioVolume";
    public const string CameraSensitivityKey = "CameraSensitivity";
    /// <summary>
    /// The text is not the constant's name, so neither can be worked out from the other.
    /// </summary>
    public const string CurrentLanguage = "LocalizationCurrentLanguage";
    public const string PlayerName = "PlayerName";
    public const string AutoUseConsumables = "AutoUseConsumables";
    /// <summary>
    /// Here the suffix Key is part of the stored text, unlike in SoundVolumeKey.
    /// </summary>
    public const string QualitySettingsIndexKey = "QualitySettingsIndexKey";
    public const string VehicleControlType = "VehicleControlType";
    public const string IsTankInputsAboutCameraKey = "IsTankInputsAboutCameraKey";
    public const string UseAimAssist = "UseAimAssist";
}
