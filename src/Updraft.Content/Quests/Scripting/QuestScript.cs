using Updraft.Content.Characters.Looks;
using Updraft.Content.City.Plan;
using Updraft.Engine.Input;
using Updraft.Game.Menus.Offers;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks;

namespace Updraft.Content.Quests.Scripting;

/// <summary>
/// A quest in the writing: a list of tasks, each at its place. The verbs that add them are in <see cref="Errands"/>,
/// <see cref="Encounters"/> and <see cref="Directions"/>. Its texts are under "Quests/<c>name</c>/".
/// </summary>
public sealed class QuestScript(string id, string name, Place start)
{
    readonly List<Step> steps = [];
    readonly List<string> dependencies = [];
    readonly HashSet<QuestFailCondition> failConditions = [QuestFailCondition.PlayerDeath];
    readonly List<RewardContainer> rewards = [];
    OfferContainer offer = new();
    string? lentVehicle;

    /// <summary>A quest that opens at its start point. Taken from the map, it first leads the player there.</summary>
    public static QuestScript Job(string id, string name, Place start) => new QuestScript(id, name, start).GoTo(start, within: 3);

    public QuestScript After(params string[] questIds)
    {
        dependencies.AddRange(questIds);
        return this;
    }

    /// <summary>Adds a task, which is made afresh for every attempt.</summary>
    public QuestScript Do(Func<AbstractTask> makeTask, Place place = default) => Do(_ => makeTask(), place);

    /// <summary>The same, for a task that builds something on its own object.</summary>
    public QuestScript Do(Func<SceneObject, AbstractTask> makeTask, Place place = default)
    {
        steps.Add(new Step(makeTask, place));
        return this;
    }

    /// <summary>The tutorial writes its own task lines, which the verbs' usual ones must not replace.</summary>
    public bool HasOwnTaskLines { get; init; }

    /// <summary>What the HUD's task line says while the last task is in hand, as a key under "Quests/Goal/".</summary>
    public QuestScript Goal(string goal)
    {
        if (HasOwnTaskLines)
            return this;

        steps[^1] = steps[^1] with { Goal = $"Quests/Goal/{goal}" };
        return this;
    }

    /// <summary>A conversation once the last task is done, one line to a speaker. Its last line stays on the HUD.</summary>
    public QuestScript Talk(string topic, params Speaker[] speakers)
    {
        steps[^1] = steps[^1] with { Dialog = new([.. speakers.Select((speaker, line) => speaker.Says(Key($"{topic}{line + 1}")))]) };
        return this;
    }

    public QuestScript FailsIf(QuestFailCondition condition)
    {
        failConditions.Add(condition);
        return this;
    }

    /// <summary>Adds a reward slot. A quest with several is repeatable, and pays them in turn.</summary>
    public QuestScript Pays(int grade, params QuestReward[] extras)
    {
        rewards.Add(Wages.Of(grade, extras));
        return this;
    }

    public QuestScript Offers(string weaponId, int price)
    {
        offer = new OfferContainer(weaponId, price);
        return this;
    }

    /// <summary>The placed vehicle of that kind needs no unlocking while the quest runs.</summary>
    public QuestScript WithKeysTo(string vehicle)
    {
        lentVehicle = vehicle;
        return this;
    }

    public Quest ToQuest() => new()
    {
        QuestId = id,
        AnalyticId = name,
        TitleKey = Key("Title"),
        DescritionKey = Key("About"),
        TasksTemplate = new Template(id, Build),
        QuestDependency = dependencies,
        FailCondition = [.. failConditions],
        IsRepeatable = rewards.Count > 1,
        RewardContainers = rewards,
        Offer = offer,
        LentVehicle = lentVehicle,
    };

    string Key(string text) => $"Quests/{name}/{text}";

    void Build(SceneObject root)
    {
        root.AddChild("Start", start.Position, start.Rotation).Add(new QuestStartPointMark());
        foreach (var (index, step) in steps.Index())
        {
            var holder = root.AddChild($"Task{index}", step.Place.Position, step.Place.Rotation);
            var task = holder.Add(step.MakeTask(holder));
            (task.EndDialogText, task.TaskLineKey) = (step.Dialog, step.Goal);
        }
    }

    sealed record Step(Func<SceneObject, AbstractTask> MakeTask, Place Place, CompleteDialog? Dialog = null, string? Goal = null);
}
