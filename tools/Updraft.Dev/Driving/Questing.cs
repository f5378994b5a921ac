using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.Quests;
using Updraft.Dev.Checks.City;
using Updraft.Engine.Input;
using Updraft.Game.App.Startup;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Quests;
using Updraft.Game.World.Sectors;

namespace Updraft.Dev.Driving;

/// <summary>Taking on quests, and getting through their dialogs and windows.</summary>
public static class Questing
{
    /// <summary>The buttons that decline whatever follows a quest, uppermost first.</summary>
    static readonly string[] WaysOut = ["Rate/Later", "No", "OfferPanel/Leave", "Reward/Collect"];

    extension(GameDriver game)
    {
        public QuestManager Quests => game.Bean<QuestManager>();

        public IEnumerable<Quest> OfferedQuests => game.Bean<QuestStartPoints>().Points.Select(point => point.QuestInstance);

        /// <summary>How many start markers stand in the streets.</summary>
        public int StartMarkers => Stage.Roots.Count(root => root.IsActive && root.Name.StartsWith("QuestPoint/"));

        public bool IsInDialog => game.Bean<IDialogView>().IsActive();

        /// <summary>
        /// Launches the game into the open world with its quests on offer, as if only these had been played, if any are named.
        /// </summary>
        public void StartWithQuests(GameOptions? options = null, IEnumerable<string>? finished = null)
        {
            game.StartInMenu(options);
            DataController.SelectedMode = QuestManager.QuestMode;
            if (finished is not null)
                game.Bean<IPreferenceManager>().SaveValue(QuestsKeysContainer.FinishedQuests, finished.ToHashSet());
            game.EnterOpenWorld();
        }

        /// <summary>Launches the game into the open world as if all that leads up to a quest had been played.</summary>
        public void StartBefore(Quest quest, GameOptions? options = null)
        {
            var earlier = Campaign.Lines.Single(line => line.QuestList.Contains(quest)).QuestList.TakeWhile(other => other != quest);
            game.StartWithQuests(options, [.. quest.QuestDependency, .. earlier.Select(other => other.QuestId)]);
        }

        /// <summary>Goes to a quest's start point, stopping short for whoever gives it to appear, and waits for the offer.</summary>
        public void Approach(string questId)
        {
            var quest = game.OfferedQuests.FirstOrDefault(offered => offered.QuestId == questId);
            game.Expect(quest is not null, $"{questId} to be on offer");
            var (position, rotation) = quest.StartPoint;
            game.WakeStreetsAround(position, 26);
            game.TeleportTo(position, rotation.ToEuler().Y);
            game.WaitUntilShown("QuestPopUp");
        }

        /// <summary>Stops some metres short of a point until the city is alive there, as it would be for somebody on foot.</summary>
        public void WakeStreetsAround(Vector3 point, float distance)
        {
            game.TeleportTo(Standing.SpotNear(point, distance, needsSight: false));
            game.WaitUntil(() => game.Bean<ISectorManager>().IsInActiveSector(point));
            game.Frames(2);
        }

        /// <summary>Takes up a quest at its offer. A tap that lands on a screen which opened meanwhile is lost, so he taps again.</summary>
        public void Accept(string questId)
        {
            game.Approach(questId);
            game.WaitUntilPastAds(HasStarted, 3, $"{questId} to have started");

            bool HasStarted()
            {
                if (game.IsShown("QuestPopUp"))
                    game.Tap(Key.Enter);
                return game.Quests.CurrentQuest?.QuestId == questId;
            }
        }

        public void SkipDialog()
        {
            game.WaitUntil(() => game.IsInDialog);
            game.Frames(2);
            game.Tap(Key.Escape);
        }

        /// <summary>Collects the reward and turns down what comes after it.</summary>
        public void CollectReward()
        {
            game.WaitUntilShown("Reward/Collect");
            while (!game.TryWaitUntil(() => Clock.Scale == 1, 0.1f))
            {
                game.WaitUntil(() => WaysOut.Any(game.CanClick));
                game.Click(WaysOut.First(game.CanClick));
            }
        }
    }
}
