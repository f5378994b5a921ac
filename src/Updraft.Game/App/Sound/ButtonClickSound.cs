using Updraft.Engine.UI;

namespace Updraft.Game.App.Sound;

/// <summary>Sounds when the button on its object is clicked.</summary>
public sealed class ButtonClickSound : InterfaceSound
{
    protected override void OnStart()
    {
        base.OnStart();
        Object.Get<Button>().Clicked += Play;
    }
}
