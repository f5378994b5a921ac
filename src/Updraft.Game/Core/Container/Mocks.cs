namespace Updraft.Game.Core.Container;

/// <summary>The beans that test contexts use in place of missing ones. All contexts share them until they are cleared.</summary>
public static class Mocks
{
    static readonly MultiMap<Type, IBean> MocksMap = [];

    /// <summary>Makes an object that implements the given interfaces. Tests supply it, so no mocking library is shipped.</summary>
    public static Func<Type[], object?>? SubstituteFactory { get; set; }

    public static void Add(Type type, IBean bean) => MocksMap.Add(type, bean);

    public static void Add<T>(IBean bean) => Add(typeof(T), bean);

    /// <summary>The first mock of the type. When there is none, a substitute is made and kept.</summary>
    public static IBean? GetMock(Type type)
    {
        if (MocksMap.TryGetValue(type, out var mock))
            return mock;

        var substitute = (IBean?)SubstituteFactory?.Invoke([typeof(IBean), type]);
        if (substitute is not null)
            Add(type, substitute);
        return substitute;
    }

    public static List<IBean> GetMocksByKey(Type type) => MocksMap.ValuesByKey(type);

    public static void ClearMocks() => MocksMap.Clear();
}
