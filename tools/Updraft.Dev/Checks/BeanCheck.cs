using Updraft.Dev.Driving;

namespace Updraft.Dev.Checks;

/// <summary>Finds the beans that never started. The container leaves beans that inject each other waiting, in silence.</summary>
sealed class BeanCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game) =>
        from context in Stage.FindAll<BaseVessorContext>()
        from bean in context.UnstartedBeans
        select $"{bean} never started: it is in a loop of injections, or waits for one. Give it a [PostResolveDependency].";
}
