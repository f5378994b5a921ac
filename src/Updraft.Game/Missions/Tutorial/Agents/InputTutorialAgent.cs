using Updraft.Game.App.Input;

namespace Updraft.Game.Missions.Tutorial.Agents;

/// <summary>Waits for each of some input channels to have been worked for a while.</summary>
public sealed class InputTutorialAgent : BaseTutorialAgent
{
    [Inject] readonly IInputManager inputManager = null!;

    readonly Dictionary<InputType, Action<float>> trackers = [];

    public required IReadOnlyList<InputType> TrackedInputs { get; init; }

    /// <summary>In seconds. Only a frame in which the channel changes counts, so a step that one key press ends needs 0.</summary>
    public float TrackTime { get; init; } = 1;

    public override void ActivateAgent()
    {
        base.ActivateAgent();
        foreach (var channel in TrackedInputs)
            Track(channel);
    }

    public override void DisableAgent()
    {
        base.DisableAgent();
        foreach (var channel in TrackedInputs)
            Untrack(channel);
    }

    void Track(InputType channel)
    {
        float currentHoldTime = 0;
        if (trackers.TryAdd(channel, OnInput))
            inputManager.SubscribeToInputEvent(channel, trackers[channel]);

        void OnInput(float value)
        {
            if (value == 0)
                return;

            currentHoldTime += Clock.Delta;
            if (currentHoldTime < TrackTime)
                return;

            Untrack(channel);
            if (trackers.Count == 0)
                AgentProcesed();
        }
    }

    void Untrack(InputType channel)
    {
        if (trackers.Remove(channel, out var tracker))
            inputManager.UnsubscribeFromInputEvent(channel, tracker);
    }
}
