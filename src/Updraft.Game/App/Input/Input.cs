namespace Updraft.Game.App.Input;

/// <summary>One input channel: its last value and its listeners, in the order in which they subscribed.</summary>
sealed class Input
{
    // A delegate is immutable, so a dispatch calls exactly the listeners that were there when it began.
    Action<float>? listeners;
    float lastValue;

    public float GetLastValue() => lastValue;

    public void Subscribe(Action<float> listener, bool callWithLastInput)
    {
        listeners += listener;
        if (callWithLastInput)
            listener(lastValue);
    }

    public void Unsubscribe(Action<float>? listener) => listeners -= listener;

    public void Raise(float value)
    {
        lastValue = value;
        listeners?.Invoke(value);
    }
}
