using Updraft.Game.Platform;

namespace Updraft.Content.Platform;

/// <summary>Opens nothing outside the game: the privacy link shows our own page, and any other address is only logged.</summary>
public sealed class LocalLinks : Component, ILinkOpener
{
    public const string PrivacyPolicy = "updraft:privacy";
    public const string StorePage = "store://details?id=updraft";

    public required SceneObject PrivacyPage { get; init; }

    public void Open(string address)
    {
        Log.Info($"Link: {address}");
        if (address == PrivacyPolicy)
            PrivacyPage.SetActive(true);
    }
}
