using Updraft.Content.Cameras;
using Updraft.Content.Characters;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Characters.Looks;
using Updraft.Content.City.Plan;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.SceneScripts;

namespace Updraft.Content.Quests.Props;

/// <summary>The camera and the black bars of a cut-scene, and the moves that it is cut from.</summary>
public static class Cutscenes
{
    const float CameraDepth = 10;
    const float NearRange = 200;
    const float BarHeight = 0.11f;
    const float EyeLevel = 1.5f;

    /// <summary>Comes down out of the sky in front of a place.</summary>
    public static CameraShot Descent(Place place, float distance, float seconds = 3.5f) =>
        new(Eye(place, -0.5f * distance, 1.6f * distance, 1.5f * distance), Eye(place, 0, distance, 5), Subject(place), seconds);

    /// <summary>Slides past the front of a place, at about head height.</summary>
    public static CameraShot Pass(Place place, float distance, float seconds = 3) =>
        new(Eye(place, -0.45f * distance, distance, 2.6f), Eye(place, 0.45f * distance, distance, 1.9f), Subject(place), seconds);

    /// <summary>Lifts away from a place until the city lies around it.</summary>
    public static CameraShot Ascent(Place place, float distance, float seconds = 5) =>
        new(Eye(place, 0, distance, 3), Eye(place, distance, 6 * distance, 70), Subject(place), seconds);

    /// <summary>A pallet of gas that stands at a place until a blast takes it, at a moment of the cut-scene.</summary>
    public static Func<SceneObject, CutsceneCue[]> GasGoesUp(Place place, float at) => root =>
    {
        var pallet = SetPieces.GasBottles.Instantiate(place.Position, place.Rotation, root.Transform);
        var blast = root.AddChild("Blast", active: false);
        blast.Transform.Position = place.Raised(1).Position;
        blast.Add(new SingleExplosion());
        return [new(at, pallet, Active: false), new(at, blast)];
    };

    /// <summary>The hero's double, who plays the player's part while the player himself is somewhere else.</summary>
    public static Func<SceneObject, CutsceneCue[]> StandIn(Place place) => root =>
    {
        var figure = root.AddChild("StandIn", active: false);
        figure.Transform.Pose = new Pose(place.Position, place.Rotation);
        figure.AddPerson(Hero.Look);
        figure.Add(new Animator { Controller = NpcControllers.LookAround, UsesUnscaledTime = true });
        figure.SetLayerThroughout(Layers.Npc);
        root.Add(new SetCutsceneCharacter { PlayerCharacterForCutscene = [figure] });
        return [];
    };

    public static CutscenePlayer AddTo(SceneObject parent, IReadOnlyList<CameraShot> shots, Func<SceneObject, CutsceneCue[]>? stage = null)
    {
        var root = parent.AddChild("Cutscene", active: false);
        var rig = GameCamera.AddRig(root.AddChild("Camera"), CameraDepth);
        rig.SetFarClip(NearRange);
        rig.SetFieldOfView(48);

        var bars = root.AddChild("Bars").AddScreenCanvas(SortOrders.PopUp);
        bars.Picture(null, Color.Black).Between(Anchor.BottomLeft, new Vector2(1, BarHeight));
        bars.Picture(null, Color.Black).Between(new Vector2(0, 1 - BarHeight), Anchor.TopRight);
        return root.Add(new CutscenePlayer { Camera = rig.SceneCamera, Shots = shots, Cues = stage?.Invoke(root) ?? [] });
    }

    static Vector3 Eye(Place place, float right, float forward, float up) =>
        place.Position + place.Rotation * new Vector3(right, up, forward);

    static Vector3 Subject(Place place) => place.Raised(EyeLevel).Position;
}
