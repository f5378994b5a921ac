using System.Reflection;
using System.Runtime.CompilerServices;
using Updraft.Content;
using Updraft.Engine.Hosting;

namespace Updraft.Desktop.Launching;

/// <summary>
/// Compiles the game on spare cores while the splash shows. Left to the runtime, each method would be compiled when it first
/// runs, and the first crash or explosion would stall the game for several frames.
/// </summary>
public static class Precompiler
{
    const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>One type from each assembly. The content comes last: most of it runs only while a scene loads.</summary>
    static readonly Type[] Representatives =
        [typeof(GameLoop), typeof(IBean), typeof(Jitter2.World), typeof(Precompiler), typeof(UpdraftGame)];

    public static void Start()
    {
        var methods = Representatives
            .SelectMany(representative => representative.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            .Where(IsWorthCompiling);
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Task.Run(() => Parallel.ForEach(methods, spareCores, method => RuntimeHelpers.PrepareMethod(method.MethodHandle)));
    }

    /// <summary>What the compiler wrote is mostly inlined or never called, and a static constructor has usually run by now.</summary>
    static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false } and not ConstructorInfo { IsStatic: true }
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime)
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false));
}
