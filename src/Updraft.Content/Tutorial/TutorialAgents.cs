/*
 * Hangs tutorial agents on the controls of the mission's HUD, on-foot and car screens, so that
 * each lesson's key leads to something on screen. AddTo finds the controls by name through
 * Control, and so must run after the screens are built; TutorialServices.AddToMission calls it
 * before anything else. The small factories Button and Input cover the common cases, and the
 * agents that need other settings are written out in place.
 */
using Updraft.Content.Screens.Hud;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Tutorial.Agents;

namespace Updraft.Content.Tutorial;

/// <summary>Puts an agent on each control of the mission's screens that a lesson points at.</summary>
static class TutorialAgents
{
    /// <summary>The seconds of mouse movement that count as having looked round.</summary>
    const float LookTime = 0.6f;

    /// <summary>Takes in the key cap that hangs below a round button.</summary>
    static readonly Vector2 RoundButtonMargin = new(28, 64);

    /// <summary>
    /// By touch a fixed area; otherwise two key hints and the gap between them across, and one and
    /// a half hints high.
    /// </summary>
    static Vector2 SteeringSize => Deck.IsTouch ? new(330, 150) : new(2 * Deck.HintSize + Theme.SmallGap, 1.5f * Deck.HintSize);

    public static void AddTo(Canvas canvas)
    {
        // Names are matched exactly, and First throws when none fits, so renaming a control on a
        // screen breaks the mission's set-up here rather than a lesson later.
        var hud = canvas.Object.Control("Hud");
        hud.Control("QuestDescription").Add(new TapToContinueTutorialAgent { AgentKey = TutorialElementIds.TutorialWelcome });
        hud.Control("MiniMap").Add(new ClickTutorialAgent { AgentKey = TutorialElementIds.TutorialMiniMap });
        // A control may carry several agents, told apart by key alone: the map serves two lessons,
        // and so do the weapon and shoot buttons.
        hud.Control("MiniMap").Add(new ClickTutorialAgent { AgentKey = TutorialElementIds.TutorialWorldMap });
        hud.Control("Weapon").Add(Input(TutorialElementIds.TutorialChangeWeapon, InputType.ChangeWeapon));
        hud.Control("Weapon").Add(new ClickTutorialAgent { AgentKey = TutorialElementIds.TutorialOpenWeaponSelector });
        // Looked for from the canvas, since the search goes through the whole tree below its start
        // and need not know which screen holds the slot.
        canvas.Object.Control("WeaponSlot1").Add(new ClickTutorialAgent { AgentKey = TutorialElementIds.TutorialSelectSidearm });

        var onFoot = canvas.Object.Control("OnFootControls");
        onFoot.Control("Crosshair").Add(new InputTutorialAgent
        {
            AgentKey = TutorialElementIds.TutorialLook,
            TrackedInputs = [InputType.Horizontal],
            TrackTime = LookTime,
            PointerOffset = new Vector2(110),
        });
        onFoot.Control("MoveStick").Add(Input(TutorialElementIds.TutorialMovement, InputType.VerticalMove));
        onFoot.Control("Sprint").Add(Button(TutorialElementIds.TutorialSprint));
        onFoot.Control("Jump").Add(Button(TutorialElementIds.TutorialJump));
        onFoot.Control("Aim").Add(Button(TutorialElementIds.TutorialAim));
        onFoot.Control("Shoot").Add(Button(TutorialElementIds.TutorialShoot));
        onFoot.Control("Shoot").Add(Button(TutorialElementIds.TutorialBalloon));
        onFoot.Control("Strike").Add(Button(TutorialElementIds.TutorialFight));
        onFoot.Control("Interact").Add(Input(TutorialElementIds.TutorialGetInCar, InputType.Interact));
        onFoot.Control("TieRope").Add(Input(TutorialElementIds.TutorialRope, InputType.AerostatBind));

        // The steering box is made here, not found by name, and takes its size once: SteeringSize
        // is read as the agent is added.
        var car = canvas.Object.Control("CarControls");
        // Over the steering of whichever layout is chosen.
        car.Get<UiRect>().Box("Steering").Sized(SteeringSize.X, SteeringSize.Y).AtLeftHand().Object.Add(new InputTutorialAgent
        {
            AgentKey = TutorialElementIds.TutorialDriving,
            TrackedInputs = [InputType.VerticalMove, InputType.HorizontalMove],
            TrackTime = 0,
        });
        car.Control("GetOut").Add(Button(TutorialElementIds.TutorialGetOutFromCar));
    }

    /// <summary>The first element of that name below a screen, shown or not.</summary>
    public static SceneObject Control(this SceneObject screen, string name) =>
        screen.FindAllInChildren<UiRect>(includeInactive: true).First(rect => rect.Object.Name == name).Object;

    static ClickTutorialAgent Button(string key) => new() { AgentKey = key, PointerOffset = RoundButtonMargin };

    /// <summary>
    /// With no time to track, unlike the look lesson, which asks for LookTime seconds of movement.
    /// </summary>
    static InputTutorialAgent Input(string key, InputType channel) => new() { AgentKey = key, TrackedInputs = [channel], TrackTime = 0 };
}
