/*
 * Raises values on one input channel and compares what named listeners wrote into a shared list,
 * which starts empty because xUnit builds the class anew for each test.
 */
using Updraft.Game.App.Input;

namespace Updraft.Game.Tests.App.Input;

public sealed class InputManagerTests
{
    const InputType Channel = InputType.UseEnergyDrink;

    readonly InputManager input = new();
    readonly List<string> heard = [];

    [Fact]
    public void ValuesAreClampedAndRepeatsDropped()
    {
        input.SubscribeToInputEvent(Channel, Listener("a"));

        // The first 0 is not heard, as a fresh channel already stands at 0; 5 becomes 1, 2 becomes
        // 1 again and is dropped as a repeat, and -7 becomes -1.
        foreach (float value in (float[])[0, 0.5f, 0.5f, 5, 2, -7])
            input.RaiseInputEvent(Channel, value);

        Assert.Equal(["a 0.5", "a 1", "a -1"], heard);
    }

    [Fact]
    public void AReplayReachesOnlyTheListenerThatAskedForIt()
    {
        input.RaiseLogicalInputEvent(Channel, true);

        input.SubscribeToInputEvent(Channel, Listener("a"));
        input.SubscribeToInputEvent(Channel, Listener("b"), callWithLastInput: true);

        Assert.Equal(["b 1"], heard);
    }

    [Fact]
    public void ADispatchCallsTheListenersThatItBeganWith()
    {
        var (leaving, joining) = (Listener("leaving"), Listener("joining"));
        // Although this listener runs before the leaving one, its changes count only from the next
        // dispatch: 1 still reaches the leaving listener, and 0 reaches the joining one instead.
        input.SubscribeToInputEvent(Channel, _ =>
        {
            input.UnsubscribeFromInputEvent(Channel, leaving);
            input.SubscribeToInputEvent(Channel, joining);
        });
        input.SubscribeToInputEvent(Channel, leaving);

        input.RaiseInputEvent(Channel, 1);
        input.RaiseInputEvent(Channel, 0);

        Assert.Equal(["leaving 1", "joining 0"], heard);
    }

    /// <summary>
    /// Invariant formatting writes 0.5 with a point under any culture.
    /// </summary>
    Action<float> Listener(string name) => value => heard.Add(FormattableString.Invariant($"{name} {value}"));
}
