using System.Reflection;

namespace Updraft.Game.Core.Container;

/// <summary>What the container needs to know of a bean's class, found by reflection once.</summary>
sealed class BeanClass
{
    const BindingFlags AnyInstanceField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<Type, BeanClass> Known = [];

    BeanClass(Type type)
    {
        Type[] lineage = [.. LineageOf(type)];
        RegistrationTypes = [.. type.GetInterfaces(), .. lineage];
        InjectedFields = [.. lineage.SelectMany(InjectedFieldsOf).DistinctBy(field => field.FieldHandle)];
        InjectedTypes = [.. InjectedFieldsOf(type).Select(field => field.FieldType)];
        DeclaredDependencies = type.GetCustomAttribute<PostResolveDependencyAttribute>(inherit: true)?.Dependencies;
    }

    /// <summary>The types a bean answers to: all its interfaces, its class, and the base classes that are still beans.</summary>
    public IReadOnlyList<Type> RegistrationTypes { get; }

    public IReadOnlyList<FieldInfo> InjectedFields { get; }

    /// <summary>The types that delay the bean's start when it declares none. Base classes' private fields do not count.</summary>
    public IReadOnlyList<Type> InjectedTypes { get; }

    /// <summary>None when the class and its bases have no <see cref="PostResolveDependencyAttribute"/>.</summary>
    public IReadOnlyList<Type>? DeclaredDependencies { get; }

    public static BeanClass Of(IBean bean)
    {
        var type = bean.GetType();
        if (!Known.TryGetValue(type, out var beanClass))
            Known[type] = beanClass = new BeanClass(type);
        return beanClass;
    }

    static IEnumerable<Type> LineageOf(Type beanType)
    {
        for (var type = beanType; typeof(IBean).IsAssignableFrom(type); type = type.BaseType)
            yield return type;
    }

    static IEnumerable<FieldInfo> InjectedFieldsOf(Type type) =>
        type.GetFields(AnyInstanceField).Where(field => field.IsDefined(typeof(InjectAttribute)));
}
