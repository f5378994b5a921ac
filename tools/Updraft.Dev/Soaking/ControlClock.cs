using Updraft.Dev.Driving;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Views;

namespace Updraft.Dev.Soaking;

/// <summary>
/// Counts the seconds in which the player had the controls in his hands. An ad, a screen, a pause or a death takes seconds
/// from the wall clock, but none from what a pastime may ask of him.
/// </summary>
sealed class ControlClock
{
    readonly GameDriver game;

    public ControlClock(GameDriver game)
    {
        this.game = game;
        game.EveryFrame += Tick;
    }

    public double Seconds { get; private set; }

    bool HasTheControls
    {
        get
        {
            if (!game.IsInCity || Clock.Scale != 1 || !game.Player.IsAlive())
                return false;

            var panels = game.Bean<IPanelManager>();
            return !panels.IsHaveOpenedPopup() && panels.GetCurrentOpenedContentView() is IDefaultView;
        }
    }

    void Tick()
    {
        if (HasTheControls)
            Seconds += game.Time.FrameLength;
    }
}
