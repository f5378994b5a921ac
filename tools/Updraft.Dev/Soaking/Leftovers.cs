using Updraft.Dev.Driving;
using Updraft.Engine.Audio;
using Updraft.Engine.Graphics;
using Updraft.Game.App.Input;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;

namespace Updraft.Dev.Soaking;

/// <summary>What a screen or a state that was left in a hurry may have failed to put back, once the game is in play again.</summary>
static class Leftovers
{
    /// <summary>Metres, which the camera's longest boom stays within.</summary>
    const float CameraReach = 40;

    /// <summary>The seconds that a glide or a change of controls may still take.</summary>
    const float Grace = 5;

    static readonly InputType[] Channels = [.. Enum.GetValues<InputType>().Where(type => type != InputType.None)];

    /// <summary>Call it with no key down.</summary>
    public static void ExpectNone(GameDriver game)
    {
        if (!game.TryWaitUntil(() => !game.IsInCity || Clock.Scale != 1 || Find(game) is null, Grace))
            throw new SoakFault($"Back in play as a {game.Actor.GetType().Name}, but {Find(game)}.");
    }

    static string? Find(GameDriver game)
    {
        var controls = game.Bean<IPanelManager>().GetCurrentOpenedContentView();
        var cameraDistance = Vector3.Distance(game.Bean<ICameraManager>().GetGameCameraPosition(), game.PlayerPosition);
        return Soundscape.MasterVolume == 0 ? "there is no sound"
            : !game.IsShown("Pause") ? null
            : Camera.Main is null ? "the camera is off"
            : cameraDistance > CameraReach ? $"the camera is {cameraDistance:F0} m away"
            : (controls is IDefaultView ? game.IsDriving : game.Actor is IDefaultPlayerActor) ? $"the controls are those of {controls}"
            : Stage.FindAll<IView>().Find(view => view.GetViewType() == ViewType.Content && view != controls) is { } ghost ? $"{ghost} shows"
            : Channels.Where(channel => IsHeld(game, channel)).Select(channel => $"{channel} is held down").FirstOrDefault();
    }

    static bool IsHeld(GameDriver game, InputType channel)
    {
        var isHeld = false;
        Action<float> listener = value => isHeld = value != 0;
        game.Bean<IInputManager>().SubscribeToInputEvent(channel, listener, callWithLastInput: true);
        game.Bean<IInputManager>().UnsubscribeFromInputEvent(channel, listener);
        return isHeld;
    }
}
