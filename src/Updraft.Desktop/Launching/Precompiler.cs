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
        var types = Representatives.SelectMany(representative => representative.Assembly.GetTypes()).ToList();
        var methods = types.Concat(types.SelectMany(ClosedGenerics).Distinct())
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            .Where(IsWorthCompiling);
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Task.Run(() => Parallel.ForEach(methods, spareCores, Compile));
    }

    /// <summary>
    /// The generic types, with all their arguments given, that a type derives from or keeps in its fields. Those whose
    /// arguments are structs have code of their own, which compiling the open types does not give them: the first ragdoll, a
    /// twist of joints that the physics keeps in lists of structs, would stall the game for a frame.
    /// </summary>
    static IEnumerable<Type> ClosedGenerics(Type type) =>
        type.GetFields(Everything).Select(field => field.FieldType).Append(type.BaseType).OfType<Type>()
            .Where(used => used is { IsConstructedGenericType: true, ContainsGenericParameters: false });

    static void Compile(MethodBase method)
    {
        var owner = method.DeclaringType!;
        var instantiation = owner.IsConstructedGenericType ? owner.GetGenericArguments().Select(type => type.TypeHandle).ToArray() : null;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (ArgumentException)
        {
            // A generic type whose arguments break the constraints of one of its methods; it is compiled when first called.
        }
    }

    /// <summary>What the compiler wrote is mostly inlined or never called, and a static constructor has usually run by now.</summary>
    static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false } and not ConstructorInfo { IsStatic: true }
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime)
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false));
}
