/*
 * Blends the layers' curves into one value per property and writes it out at the end of Apply.
 * Each Binding starts from the value its property had when first bound, takes in the layers in
 * order, and is then flushed and set back to that value. A property that no clip moves any longer
 * therefore returns to rest on the next Apply.
 */
namespace Updraft.Engine.Animation.Playback;

/// <summary>Writes the property tracks of the playing clips to the objects below an animator.</summary>
sealed class PropertyDriver(SceneObject root)
{
    readonly Dictionary<AnimatedProperty, Binding> bindings = [];

    public void Apply(ReadOnlySpan<LayerPlayer> layers)
    {
        foreach (var layer in layers)
            Blend(layer);

        foreach (var binding in bindings.Values)
            binding.Flush();
    }

    /// <summary>Gives every property back the value that it was found with.</summary>
    public void Release()
    {
        // With no layers each value is still at rest, so the flush writes that; it must come
        // before the bindings are cleared.
        Apply([]);
        bindings.Clear();
    }

    void Blend(LayerPlayer layer)
    {
        foreach (var binding in bindings.Values)
            binding.BeginLayer();

        foreach (ref var playing in layer.Mix.Clips)
        {
            foreach (var (property, curve) in playing.Clip.Tracks)
                Bind(property).Add(curve.Evaluate(playing.Progress * playing.Clip.Length), playing.Weight * layer.Weight);
        }
    }

    Binding Bind(AnimatedProperty property)
    {
        if (bindings.TryGetValue(property, out var binding))
            return binding;

        var target = property.Child is null ? root : root.FindChild(property.Child);
        return bindings[property] = new Binding(
            property,
            target ?? throw new InvalidOperationException($"'{root.Name}' has no child '{property.Child}' to animate."));
    }

    sealed class Binding
    {
        readonly AnimatedProperty property;
        readonly SceneObject target;
        readonly float restValue;
        float beneath;
        float value;
        float written;

        public Binding(AnimatedProperty property, SceneObject target)
        {
            this.property = property;
            this.target = target;
            restValue = beneath = value = written = property.Read(target);
        }

        public void BeginLayer() => beneath = value;

        /// <summary>
        /// Clips of one layer are measured against the same value beneath, so weights that sum to 1
        /// replace it. From 2, samples of 10 and 6 at 0.5 each give 2 + 4 + 2 = 8.
        /// </summary>
        public void Add(float sample, float weight) => value += (sample - beneath) * weight;

        public void Flush()
        {
            if (value != written && !target.IsDestroyed)
                property.Write(target, value);

            written = value;
            value = restValue;
        }
    }
}
