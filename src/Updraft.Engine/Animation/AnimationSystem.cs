using Updraft.Engine.Hosting;

namespace Updraft.Engine.Animation;

/// <summary>Plays every running animator once a frame, between the frame callbacks and the late ones.</summary>
public static class AnimationSystem
{
    static readonly List<Animator> Running = [];
    static readonly List<Animator> Due = [];
    static readonly HashSet<(string Controller, string Name, ParameterType? Type)> Missing = [];

    static AnimationSystem() => RunScope.OnEveryEnd(Missing.Clear);

    /// <summary>The parameters and states that this game has asked of controllers that lack them, in words.</summary>
    public static IEnumerable<string> Faults => Missing.Select(Describe);

    internal static void Add(Animator animator) => Running.Add(animator);

    internal static void Remove(Animator animator) => Running.Remove(animator);

    internal static void NoteMissing(AnimatorController? controller, string name, ParameterType? type)
    {
        if (controller is not null && Missing.Add((controller.Name, name, type)))
            Log.Warning(Describe((controller.Name, name, type)));
    }

    internal static void RunFrame()
    {
        // An IK pass or an animated property may switch animators on and off.
        Due.AddRange(Running);
        foreach (var animator in Due)
        {
            if (animator.IsRunning)
                Guarded.Run(static due => due.Play(), animator);
        }

        Due.Clear();
    }

    static string Describe((string Controller, string Name, ParameterType? Type) fault) =>
        $"Animator controller '{fault.Controller}' has no {fault.Type?.ToString().ToLowerInvariant() ?? "state"} '{fault.Name}'";
}
