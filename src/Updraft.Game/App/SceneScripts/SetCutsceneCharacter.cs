namespace Updraft.Game.App.SceneScripts;

/// <summary>Shows the first of the figures that can play the player's part in a cut-scene.</summary>
public sealed class SetCutsceneCharacter : Component
{
    public required IReadOnlyList<SceneObject> PlayerCharacterForCutscene { get; init; }

    protected override void OnWake() => PlayerCharacterForCutscene[0].SetActive(true);
}
