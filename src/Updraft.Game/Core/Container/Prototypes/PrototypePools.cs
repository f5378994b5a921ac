/*
 * Creates pools and files them under two keys, the template's name and the types of its beans.
 * PrototypeStore takes objects by name, and the type index serves requests that name only a bean
 * type.
 */
namespace Updraft.Game.Core.Container.Prototypes;

/// <summary>A context's pools of prototypes, found by their template's name or by the types of their beans.</summary>
sealed class PrototypePools(BaseVessorContext context)
{
    /// <summary>
    /// With 2 objects at first, a pool whose objects are all in use grows to 4, 8 and so on up to
    /// 64, then to 100.
    /// </summary>
    const int DefaultCount = 2;

    readonly Dictionary<string, PrototypePool> poolsByName = [];
    readonly MultiMap<Type, PrototypePool> poolsByBeanType = [];

    public PrototypePool? Named(string name) => poolsByName.GetValueOrDefault(name);

    public bool HasBeansOf(Type type) => poolsByBeanType.ContainsKey(type);

    public PrototypePool ForType(Type type)
    {
        if (!poolsByBeanType.TryGetValue(type, out var pool))
            throw context.WithDump(new NoSuchBeanException($"Cannot allocate template with provided IBean: {type.FullName}"));
        // With several entries the pool registered first is used, and the error is only logged.
        if (poolsByBeanType.ValuesCount(type) > 1)
            Log.Error($"Vessor: Resolving duplicate templates for type: {type}");
        return pool;
    }

    public PrototypePool Describe(Template template, int initialCount)
    {
        if (template.Name.Contains(Template.CopySuffix))
            throw new VessorException("Template based objects are only allowed");

        var pool = new PrototypePool(template, initialCount);
        // Types are read from the template itself, so no instance is needed; inactive objects
        // count because templates are inactive.
        foreach (var bean in template.Prototype.FindAllInChildren<IBean>(includeInactive: true))
        {
            foreach (var type in BeanClass.Of(bean).RegistrationTypes)
                poolsByBeanType.Add(type, pool);
        }

        return pool;
    }

    public PrototypePool Create(Template template)
    {
        var pool = Describe(template, DefaultCount);
        // Throws on a name already present, so template names must be unique within a context.
        poolsByName.Add(template.Name, pool);
        pool.CreateObjects(context.Transform);
        return pool;
    }
}
