using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Updraft.Content.Pending;

/// <summary>
/// Answers every call with the emptiest value its signature allows: null where that is declared, otherwise zero, an empty
/// text or collection, or another stand-in.
/// </summary>
class StandIn : DispatchProxy
{
    readonly NullabilityInfoContext nullability = new();

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        // What is written into args is copied back to the caller's out variables.
        foreach (ParameterInfo parameter in method!.GetParameters().Where(parameter => parameter.IsOut))
            args![parameter.Position] = EmptyValue(parameter);
        return method.ReturnType == typeof(void) ? null : EmptyValue(method.ReturnParameter);
    }

    object? EmptyValue(ParameterInfo result)
    {
        Type type = result.ParameterType.IsByRef ? result.ParameterType.GetElementType()! : result.ParameterType;
        // The order of the cases matters: strings and arrays are enumerable too, so they must be
        // caught before the collections. An int gives 0, an int? gives null.
        return type switch
        {
            _ when type.IsValueType => Nullable.GetUnderlyingType(type) is null ? RuntimeHelpers.GetUninitializedObject(type) : null,
            _ when nullability.Create(result).ReadState == NullabilityState.Nullable => null,
            _ when type == typeof(string) => "",
            _ when type.IsArray => Array.CreateInstance(type.GetElementType()!, 0),
            _ when type.IsAssignableTo(typeof(IEnumerable)) => EmptyCollection(type),
            _ when type.IsInterface => Create(type, typeof(StandIn)),
            _ => null,
        };
    }

    /// <summary>
    /// A concrete type is created as itself. Among interfaces, two type arguments mean a
    /// dictionary, a name with "Set" a hash set, and the rest a list: IReadOnlyList&lt;int&gt;
    /// gives an empty List&lt;int&gt;.
    /// </summary>
    static object? EmptyCollection(Type type) => Activator.CreateInstance(type switch
    {
        { IsInterface: false } => type,
        { GenericTypeArguments: [var key, var value] } => typeof(Dictionary<,>).MakeGenericType(key, value),
        _ when type.Name.Contains("Set") => typeof(HashSet<>).MakeGenericType(type.GenericTypeArguments),
        _ => typeof(List<>).MakeGenericType(type.GenericTypeArguments),
    });
}
