namespace Updraft.Dev;

/// <summary>Finds the scenarios, checks and benchmarks, so that writing one is all it takes to have it run.</summary>
public static class Catalogue
{
    public static IEnumerable<T> Of<T>() => typeof(Catalogue).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
