using System.Runtime.InteropServices;

namespace Updraft.Engine.Graphics;

/// <summary>Everything that is switched on to be drawn. Components enter and leave it themselves.</summary>
public static class RenderWorld
{
    static readonly List<Renderer> Shown = [];

    /// <summary>In no particular order.</summary>
    public static ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(Shown);

    /// <summary>In the order they were switched on.</summary>
    public static List<Camera> Cameras { get; } = [];

    public static Sky Sky => Atmospheres.Count > 0 ? Atmospheres[^1].Sky : Sky.Afternoon;

    internal static List<Light> Lights { get; } = [];

    internal static List<Atmosphere> Atmospheres { get; } = [];

    public static Lighting LightingFor(Camera camera)
    {
        for (var i = Lights.Count - 1; i >= 0; i--)
        {
            if ((Lights[i].Layers.Bits & camera.Layers.Bits) != 0)
                return Lights[i].Lighting;
        }

        return Light.Afternoon;
    }

    internal static void Add(Renderer renderer)
    {
        renderer.Slot = Shown.Count;
        Shown.Add(renderer);
    }

    /// <summary>Takes constant time, for a sector switches hundreds of renderers off at once.</summary>
    internal static void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;

        var last = Shown[^1];
        Shown[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        Shown.RemoveAt(Shown.Count - 1);
        renderer.Slot = -1;
    }
}
