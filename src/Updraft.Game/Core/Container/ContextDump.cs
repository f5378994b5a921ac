/*
 * Builds the text that DebugContext returns and WithDump logs, in three sections: the singletons
 * by type, the beans of each prototype in use, and the tree of masters and slaves. It only reads
 * the registries and the Slaves lists.
 */
using System.Text;
using Updraft.Game.Core.Container.Prototypes;

namespace Updraft.Game.Core.Container;

/// <summary>Describes everything a context holds, for the log of a failed lookup.</summary>
static class ContextDump
{
    public static string Of(BeanRegistry singletons, IReadOnlyCollection<Prototype> prototypes)
    {
        var text = new StringBuilder("Singltones: \n");
        AppendRegistry(text, singletons, "\t");

        text.Append("Prototypes: \n");
        foreach (var prototype in prototypes)
        {
            text.Append($"\t{Label(prototype)}: \n");
            AppendRegistry(text, prototype.Registry, "\t \t");
        }

        text.Append("Context tree: \n");
        // Only prototypes without a master start a tree; the others are reached through their
        // master's Slaves.
        foreach (var root in prototypes.Where(prototype => prototype.Master is null))
            AppendTree(text, root, depth: 1);
        return text.ToString();
    }

    static void AppendRegistry(StringBuilder text, BeanRegistry registry, string indent)
    {
        // A bean appears once under each type it answers to, so one bean can fill several entries.
        foreach (var type in registry.Types)
        {
            text.Append($"{indent}{type.FullName}: \n");
            // The id stays blank for a bean that is not a Component, as null adds nothing to the
            // string.
            foreach (var bean in registry.All(type))
                text.Append($"{indent} \t{bean} (id = {(bean as Component)?.Object.Id}),\n");
        }
    }

    static void AppendTree(StringBuilder text, Prototype prototype, int depth)
    {
        // Depth is the number of tabs: a root gets one, its slaves two.
        text.Append('\t', depth).Append($"{Label(prototype)}\n");
        foreach (var slave in prototype.Slaves)
            AppendTree(text, slave, depth + 1);
    }

    static string Label(Prototype prototype) => $"{prototype.SceneObject.Name} (id = {prototype.SceneObject.Id}),";
}
