using Updraft.Game.Core.Items;

namespace Updraft.Game.Missions.Pointers;

/// <summary>The look of one kind of pointer.</summary>
public sealed record TargetMarkInfo(string TargetMarkName, Template<TargetMarkObject> TargetMarkObjectTemplate) : IInfo
{
    public string GetName() => TargetMarkName;
}
