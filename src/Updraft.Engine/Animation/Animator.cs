using Updraft.Engine.Animation.Playback;

namespace Updraft.Engine.Animation;

/// <summary>
/// Plays a controller on the person or the properties below it. Switched off, it leaves the bones to physics; switched on
/// again, it starts from its first states. A parameter that the controller lacks is ignored, and noted in
/// <see cref="AnimationSystem.Faults"/>.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>A damped float this near to its target has arrived, so that "almost idle" does not creep for ever.</summary>
    const float ArrivalDistance = 0.002f;

    readonly ParameterValues parameters = new();
    LayerPlayer[] layers = [];
    BodyDriver? body;
    PropertyDriver? properties;
    bool hasPlayed;

    /// <summary>Asks for goals, with the layer's index, once for each layer that has an IK pass.</summary>
    public event Action<int>? IKPass;

    /// <summary>
    /// Another controller starts afresh, but for parameters set since the last frame. Another override set over the playing
    /// controller changes only the clips.
    /// </summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            var keepsLayers = field?.Layers == value?.Layers;
            var keepsPlaying = hasPlayed && keepsLayers;
            field = value;
            if (!keepsPlaying)
                Rebind(keepsLayers);

            foreach (var layer in layers)
                layer.Mix.Controller = value!;
        }
    }

    /// <summary>
    /// Whether the travel of the first layer's clips moves this object, or sets the velocity of its dynamic body.
    /// </summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Takes the goals of the coming IK pass.</summary>
    public IKGoals IK { get; } = new();

    public void SetFloat(string name, float value) => Set(name, ParameterType.Float, value);

    /// <summary>Moves a float one tick's worth towards a value, closing about two thirds of the gap in the damp time.</summary>
    public void SetFloat(string name, float value, float dampTime)
    {
        var gap = dampTime > 0 ? (parameters.Get(name) - value) * MathF.Exp(-DeltaTime / dampTime) : 0;
        SetFloat(name, MathF.Abs(gap) < ArrivalDistance ? value : value + gap);
    }

    public void SetInt(string name, int value) => Set(name, ParameterType.Int, value);

    public void SetBool(string name, bool value) => Set(name, ParameterType.Bool, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it, it is reset, or the animator is switched off.</summary>
    public void SetTrigger(string name) => Set(name, ParameterType.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, ParameterType.Trigger, 0);

    public float GetFloat(string name) => parameters.Get(name);

    /// <summary>A bool, or whether a trigger is waiting.</summary>
    public bool GetBool(string name) => parameters.Get(name) > 0;

    /// <summary>-1 when there is no such layer; the other calls ignore that index.</summary>
    public int IndexOfLayer(string name)
    {
        var index = layers.Length - 1;
        while (index >= 0 && layers[index].Layer.Name != name)
            index--;

        return index;
    }

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0)
            LayerAt(layer)?.Weight = Scalar.Clamp01(weight);
    }

    public StateInfo CurrentState(int layer = 0) => LayerAt(layer)?.Current ?? default;

    /// <summary>Goes to a state by name, on the first layer that has it.</summary>
    public void CrossFade(string state, float seconds)
    {
        foreach (var layer in layers)
        {
            if (layer.Layer.Find(state) is { } target)
            {
                layer.Enter(target, seconds);
                return;
            }
        }

        AnimationSystem.NoteMissing(Controller, state, type: null);
    }

    /// <summary>Goes back to the first states and drops waiting triggers.</summary>
    public void Restart()
    {
        parameters.Settle(dropsWaitingTriggers: true);
        foreach (var layer in layers)
            layer.Restart();
    }

    /// <summary>Has whichever animator takes the model next fade from the pose that this one gave it last.</summary>
    public void PassOnPose() => body?.PassOn();

    protected override void OnEnable() => AnimationSystem.Add(this);

    protected override void OnDisable()
    {
        AnimationSystem.Remove(this);
        Restart();
        hasPlayed = false;
        body?.Release();
        properties?.Release();
    }

    float DeltaTime => UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;

    internal void Play()
    {
        if (layers.Length == 0)
            return;

        var deltaTime = DeltaTime;
        var playing = layers;
        foreach (var layer in playing)
            layer.Advance(deltaTime);

        parameters.Settle();
        hasPlayed = true;
        (body ??= new BodyDriver(this)).Apply(playing, deltaTime);
        (properties ??= new PropertyDriver(Object)).Apply(playing);
        if (AppliesRootMotion && deltaTime > 0)
            RootMover.Move(Transform, playing[0].Mix, deltaTime);
    }

    internal IKGoals CollectIKGoals(int layer)
    {
        IKPass?.Invoke(layer);
        return IK;
    }

    LayerPlayer? LayerAt(int index) => index >= 0 && index < layers.Length ? layers[index] : null;

    void Set(string name, ParameterType type, float value)
    {
        if (!parameters.TrySet(name, type, value))
            AnimationSystem.NoteMissing(Controller, name, type);
    }

    void Rebind(bool keepsLayers)
    {
        if (hasPlayed && Controller is { CutsIn: false })
            body?.BeginHandOver();

        hasPlayed = false;
        properties?.Release();
        parameters.Declare(Controller?.Parameters ?? []);
        if (!keepsLayers)
            layers = Controller is null ? [] : PlayersOf(Controller);

        foreach (var layer in layers)
        {
            layer.Weight = layer.Layer.Weight;
            layer.Restart();
        }
    }

    LayerPlayer[] PlayersOf(AnimatorController controller) =>
        [.. controller.Layers.Select(layer => new LayerPlayer(layer, parameters, controller))];
}
