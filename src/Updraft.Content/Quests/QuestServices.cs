/*
 * Registers the services that run quests in a scene, and gives the quest lines and actors passed
 * in by the caller to the services that use them. A holder named QuestObjects is made first,
 * because the vehicle arrows and the dialog's camera target are both placed under it.
 */
using Updraft.Content.Quests.Props;
using Updraft.Content.Quests.Scripting;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Hud;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Steering;

namespace Updraft.Content.Quests;

/// <summary>The quest service of a mission scene, with its collaborators and its dialog.</summary>
public static class QuestServices
{
    public static void AddTo(SceneWiring wiring, Canvas canvas, IReadOnlyList<QuestLine> lines, IReadOnlyList<QuestActorSpawn> actors)
    {
        var stage = wiring.Holder("QuestObjects");
        // The touch setting is read once, while the scene is wired, so a later change does not
        // alter the chosen text key.
        wiring.Service(new QuestManager { FirstJobTextKey = GameOptions.Current.Touch ? "Hud/FirstJobTouch" : "Hud/FirstJob" });
        wiring.Service(new QuestReferencesContainer());
        wiring.Service(new QuestStartPoints { QuestLines = lines });
        wiring.Service(new QuestActors { QuestActorSpawns = actors, ClearAreaMask = Masks.Clearable });
        wiring.Service(new QuestRewards());
        wiring.Service(new QuestChecks());
        wiring.Service(new QuestZone { QuestZoneMapColor = Theme.Sky.WithAlpha(0.25f) });
        wiring.Service(new QuestPeople());
        wiring.Service(new QuestCargo());
        wiring.Service(new QuestStaging { ClearAreaMask = Masks.Clearable });
        // AddArrow returns both arrows hidden, so neither shows until something activates it.
        wiring.Service(new QuestVehicles
        {
            GreenArrow = Markers.AddArrow(stage, "GreenArrow", Theme.Good),
            RedArrow = Markers.AddArrow(stage, "RedArrow", Theme.Bad),
        });
        // The dialog is built on the caller's canvas, but its camera target stands in the world,
        // under the holder.
        wiring.Service(DialogScreen.AddTo(canvas, stage.AddChild("DialogCameraTarget").Transform));
    }
}
