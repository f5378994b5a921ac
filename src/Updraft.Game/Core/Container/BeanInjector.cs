/*
 * Sets a bean's injected fields by reflection, with values looked up in the context, and nulls
 * them again when a prototype is returned. BeanClass supplies the fields, and the bean's owner
 * decides where each lookup starts, so a prototype's bean must have its owner recorded before it
 * is injected.
 */
using System.Collections;

namespace Updraft.Game.Core.Container;

/// <summary>Fills and empties the injected fields of a context's beans.</summary>
sealed class BeanInjector(BaseVessorContext context)
{
    public void InjectBeanFields(IBean bean)
    {
        var owner = context.GetOwnSceneObject(bean);
        foreach (var field in BeanClass.Of(bean).InjectedFields)
        {
            var element = ElementTypeOf(field.FieldType);
            if (context.IsDebug)
                Log.Info($"Processing bean = {bean}, [Inject]ing = {element ?? field.FieldType}");

            // A missing single bean makes GetBean throw, while a collection with no matches is set
            // to an empty one.
            field.SetValue(bean, element is null
                ? context.GetBean(field.FieldType, owner)
                : Collect(context.GetBeans(element, owner), element, field.FieldType.IsArray));
        }
    }

    public static void ClearBeanFields(IBean bean)
    {
        foreach (var field in BeanClass.Of(bean).InjectedFields)
            field.SetValue(bean, null);
    }

    /// <summary>The type of bean that a field collects; none for a field that takes a single bean.</summary>
    static Type? ElementTypeOf(Type fieldType)
    {
        var generic = fieldType.IsGenericType ? fieldType.GetGenericTypeDefinition() : null;
        // IList<IBean> and IBean[] both give IBean. Other types, List<IBean> among them, give null
        // and are looked up as one bean.
        return generic == typeof(IList<>) || generic == typeof(ICollection<>)
            ? fieldType.GenericTypeArguments[0]
            : fieldType.GetElementType();
    }

    static object Collect(ICollection beans, Type element, bool asArray)
    {
        // The array is created with the field's element type because reflection refuses to store
        // an IBean[] in a field of a narrower array type.
        var array = Array.CreateInstance(element, beans.Count);
        beans.CopyTo(array, 0);
        return asArray ? array : Activator.CreateInstance(typeof(List<>).MakeGenericType(element), array)!;
    }
}
