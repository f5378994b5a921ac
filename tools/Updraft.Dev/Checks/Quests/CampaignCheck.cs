/*
 * Tests the campaign on its tables and task templates, without playing a quest: it simulates the
 * order of offers, compares start points, matches text keys with the written English texts and
 * looks for task types that nothing uses. The last two read each quest's tasks through TasksOf,
 * which searches the template's prototype, so no quest has to be started.
 */
using Updraft.Content.Quests;
using Updraft.Content.Texts;
using Updraft.Content.Tutorial;
using Updraft.Dev.Driving;
using Updraft.Game.App.Localization;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Spawning;

namespace Updraft.Dev.Checks.Quests;

/// <summary>Every quest is written, comes on offer in its turn at a place of its own, and has all its words. No task lies idle.</summary>
sealed class CampaignCheck : IContentCheck
{
    /// <summary>In metres: further than the reach of two offers.</summary>
    const float StartPointSpacing = 4.5f;

    public IEnumerable<string> FindFaults(GameDriver game) => [.. NeverOffered(), .. CrowdedStartPoints(), .. FaultyTexts(), .. UnusedTasks()];

    public static IReadOnlyList<AbstractTask> TasksOf(Quest quest) =>
        quest.TasksTemplate.Prototype.FindAllInChildren<AbstractTask>(includeInactive: true);

    static IEnumerable<string> NeverOffered()
    {
        HashSet<string> finished = [QuestIds.TutorialQuest, QuestIds.None];
        // The condition does the work: each pass finishes the first quest on offer that was not
        // finished before, which may open another in any line. Add is false for a quest already in
        // the set, so the loop ends once no line offers anything new.
        while (Campaign.Lines.Any(line => line.FindActualQuest(finished.Contains) is { } quest && finished.Add(quest.QuestId)))
        {
        }

        return SelectiveStringTagsContainer.QuestName.Except(finished).Select(id => $"The quest {id} never comes on offer.");
    }

    /// <summary>The tutorial's onlookers are the one task that runs outside any quest.</summary>
    static IEnumerable<string> UnusedTasks() => typeof(AbstractTask).Assembly.GetTypes()
        .Where(type => type.IsSealed && type.IsSubclassOf(typeof(AbstractTask)) && type != typeof(SpawnQuestNPCTask1))
        .Except(Campaign.Quests.Concat([Curriculum.Quest, Curriculum.Farewell]).SelectMany(TasksOf).Select(task => task.GetType()))
        .Select(type => $"No quest uses {type.Name}.");

    /// <summary>
    /// Compares each line only with the later ones, so a pair is reported once: with three lines, 0
    /// meets 1 and 2, and 1 meets 2. Quests of the same line may share a place.
    /// </summary>
    static IEnumerable<string> CrowdedStartPoints() =>
        from line in Campaign.Lines.Index()
        from other in Campaign.Lines.Skip(line.Index + 1).SelectMany(later => later.QuestList)
        from quest in line.Item.QuestList
        where Vector3.Distance(quest.StartPoint.Position, other.StartPoint.Position) < StartPointSpacing
        select $"{quest.AnalyticId} and {other.AnalyticId} start at the same place.";

    static IEnumerable<string> FaultyTexts()
    {
        var written = new LocalizationFileManager(Languages.Load).Load(LanguageType.En).Keys;
        string[] used = [.. Campaign.Quests.SelectMany(KeysOf)];
        // The closing slash keeps one quest's folder from matching another whose id merely begins
        // the same, as A1 and A10 would.
        string[] folders = [.. Campaign.Quests.Select(quest => $"Quests/{quest.AnalyticId}/")];
        return used.Except(written).Select(key => $"'{key}' has no text.")
            .Concat(written.Where(key => folders.Any(key.StartsWith)).Except(used).Select(key => $"Nobody says '{key}'."));
    }

    static IEnumerable<string> KeysOf(Quest quest) =>
    [
        quest.TitleKey,
        quest.DescritionKey,
        .. TasksOf(quest).SelectMany(task => new[] { task.StartDialogText, task.EndDialogText })
            .SelectMany(dialog => dialog?.Replics ?? [])
            .SelectMany(line => new[] { line.SpeakerNameKey, line.ReplicaKey }),
    ];
}
