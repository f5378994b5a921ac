using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Props;
using Updraft.Engine.Graphics;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks.Flow;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.Missions.Quests.Tasks.Switches;

namespace Updraft.Content.Quests.Scripting;

/// <summary>
/// The stage directions of a <see cref="QuestScript"/>: clocks, bounds, props and cut-scenes. All end with the quest.
/// </summary>
public static class Directions
{
    extension(QuestScript quest)
    {
        public QuestScript Wait(float seconds) => quest.Do(() => new EmptyWaitTask { WaitTime = seconds });

        public QuestScript StartClock(float seconds) =>
            quest.FailsIf(QuestFailCondition.QuestTimeOver).Do(() => new StartQuestTimerTask { QuestTimeLimit = seconds });

        public QuestScript StopClock() => quest.Do(() => new StopQuestTimerTask());

        public QuestScript StayNear(Place place, float radius) =>
            quest.FailsIf(QuestFailCondition.PlayerOutOfQuestZone).Do(() => new SetQuestZoneTask { ZoneRadius = radius }, place);

        public QuestScript FreeToGo() => quest.Do(() => new RemoveQuestZoneTask());

        public QuestScript Lend(string weapon) => quest.Do(() => new AddQuestWeaponTask { QuestWeaponName = weapon });

        public QuestScript TakeWeaponBack() => quest.Do(() => new RemoveQuestWeaponTask());

        public QuestScript PoliceLookAway(bool isSo = true) => quest.Do(() => new ChangeFreezeCriminalPoints { IsFreeze = isSo });

        public QuestScript PoliceForget() => quest.Do(() => new ClearCriminalTask());

        public QuestScript Unhurt(bool isSo = true) => quest.Do(() => new SetPlayerFreezeHPTask { IsFreeze = isSo });

        public QuestScript Prop(Template prop, Place place) =>
            quest.Do(() => new SpawnCustomTemplateTask { SpawnedTemplate = prop }, place);

        public QuestScript RemoveProp() => quest.Do(() => new RemoveCustomTemplateTask());

        /// <summary>A cut-scene over the living city. The player cannot be hurt while he cannot act.</summary>
        public QuestScript Film(params CameraShot[] shots) => quest.Film(stage: null, shots);

        /// <summary>The same, with things that the cut-scene sets up and switches as it goes.</summary>
        public QuestScript Film(Func<SceneObject, CutsceneCue[]>? stage, params CameraShot[] shots) =>
            quest.Unhurt().Do(holder => new CutsceneTask { CutsceneDirector = Cutscenes.AddTo(holder, shots, stage) }).Unhurt(false);

        /// <summary>A cut-scene that stops the world, for when the player may be arriving at speed.</summary>
        public QuestScript Tableau(params CameraShot[] shots) =>
            quest.Wait(0.3f).Do(holder => new CutsceneTask { CutsceneDirector = Cutscenes.AddTo(holder, shots), NeedPause = true });
    }
}
