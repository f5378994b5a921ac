using Updraft.Engine.UI;

namespace Updraft.Game.App.Sound;

/// <summary>Sounds when a pointer goes down on its object.</summary>
public sealed class PointerDownSound : InterfaceSound, IPressHandler
{
    public void OnPress(Pointer pointer) => Play();

    public void OnRelease(Pointer pointer) { }
}
