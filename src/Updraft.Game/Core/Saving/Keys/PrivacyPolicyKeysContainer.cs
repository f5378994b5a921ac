namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the privacy pop-up.</summary>
public static class PrivacyPolicyKeysContainer
{
    public const string PrivacyPolicyAcceptedKey = "PrivacyPolicyAcceptedKey";
}
