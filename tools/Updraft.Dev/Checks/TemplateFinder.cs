/*
 * Walks the object graph breadth first from the static fields of the content assembly and the
 * stage's roots, and keeps the templates that it meets. Note queues what has not been seen, Walk
 * takes it off the queue, and HeldBy says what to look at next. The set, queue and field cache
 * belong to one finder, which serves a single search.
 */
using System.Collections;
using System.Reflection;
using Updraft.Content;

namespace Updraft.Dev.Checks;

/// <summary>Finds every template that the content's statics or the living objects can reach, through fields of any depth.</summary>
sealed class TemplateFinder
{
    /// <summary>
    /// Reflection leaves out a base class's private fields, so each type gives only its own and
    /// FieldsOf climbs to the base type for the rest.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Content = typeof(UpdraftGame).Assembly;
    static readonly Assembly[] Ours = [Content, typeof(IBean).Assembly, typeof(Template).Assembly];

    /// <summary>
    /// Compared by reference, equal but separate objects are both visited, and objects that refer
    /// to each other in a circle do not keep the walk going.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Queue<object> ahead = [];
    readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    public static List<Template> FindAll()
    {
        var finder = new TemplateFinder();
        // A static field of an open generic type has no value to read until its type arguments are
        // known.
        var statics = Content.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        finder.Note(statics.Select(field => field.GetValue(null)));
        finder.Note(Stage.Roots);
        return [.. finder.Walk().OfType<Template>()];
    }

    IEnumerable<object> Walk()
    {
        while (ahead.TryDequeue(out var next))
        {
            yield return next;
            Note(HeldBy(next));
        }
    }

    IEnumerable HeldBy(object owner) => owner switch
    {
        Template template => new[] { template.Prototype },
        Array array => IsPlainData(array.GetType().GetElementType()!) ? Array.Empty<object>() : array,
        _ => FieldsOf(owner.GetType()).Select(field => field.GetValue(owner)),
    };

    void Note(IEnumerable values)
    {
        foreach (var value in values)
        {
            if (value is not null && seen.Add(value))
                ahead.Enqueue(value);
        }
    }

    /// <summary>Generic types are the collections, pairs and lazy values that tables are made of.</summary>
    FieldInfo[] FieldsOf(Type? type) =>
        type is null || !(type.IsGenericType || type.IsNested && type.DeclaringType!.IsGenericType || Ours.Contains(type.Assembly))
            ? []
            : fieldsByType.GetValueOrDefault(type) ?? (fieldsByType[type] =
            [
                .. type.GetFields(Declared | BindingFlags.Instance).Where(field => !IsPlainData(field.FieldType)),
                .. FieldsOf(type.BaseType),
            ]);

    /// <summary>
    /// A struct is plain when no field in it is worth following, so an array of structs that hold
    /// only numbers is skipped whole. References are not plain, so this recursion with FieldsOf
    /// descends only through nested structs, and ends.
    /// </summary>
    bool IsPlainData(Type type) => type.IsPrimitive || type.IsPointer || type.IsValueType && FieldsOf(type) is [];
}
