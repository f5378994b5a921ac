namespace Updraft.Game.Platform;

/// <summary>Hands an address, such as the privacy policy's or the store page's, to whatever shows it to the player.</summary>
public interface ILinkOpener : IBean
{
    void Open(string address);
}
