using Updraft.Engine.Animation;
using Updraft.Game.World.Police;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>Shows the wanted stars. They blink while the player is outside the area that the police are searching.</summary>
[PostResolveDependency(typeof(IPoliceManager))]
public sealed class PlayerPoliceAggroDisplay : Component, IPostResolved
{
    public const string BlinkAnimationStateName = "Blink";

    [Inject] readonly IPoliceManager policeManager = null!;

    public required IReadOnlyList<PoliceAggroContainer> PoliceAggroObjects { get; init; }

    /// <summary>What lies behind the stars, and goes with the last of them.</summary>
    public required SceneObject Plate { get; init; }

    public void PostResolved()
    {
        ShowStars(0);
        policeManager.AddListener<PoliceStarsChangeEvent>(change => ShowStars(change.CurrentStars));
        policeManager.AddListener<PolicePlayerInSearchRadiusEvent>(change => Blink(!change.PlayerInSearchRadius));
    }

    void ShowStars(int count)
    {
        Plate.SetActive(count > 0);
        for (int i = 0; i < PoliceAggroObjects.Count; i++)
            PoliceAggroObjects[i].PoliceAggroIcon.SetActive(i < count);
    }

    /// <summary>Only the stars on show are told; one gained later keeps its own state until the next news.</summary>
    void Blink(bool isBlinking)
    {
        foreach (var star in PoliceAggroObjects)
        {
            if (star.PoliceAggroIcon.IsActive)
                star.PoliceAggroAnimator?.SetBool(BlinkAnimationStateName, isBlinking);
        }
    }
}

/// <summary>One wanted star.</summary>
public sealed record PoliceAggroContainer(SceneObject PoliceAggroIcon, Animator? PoliceAggroAnimator);
