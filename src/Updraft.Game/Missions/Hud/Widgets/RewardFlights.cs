/*
 * Runs reward icons through a first-in, first-out queue. Launch takes an image from the pool, lays
 * it over the place it comes from and queues its flight; OnFrame then advances the flight at the
 * head until it reports its arrival.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>Flies the icons of rewards to the HUD, one after another, whenever the HUD is shown.</summary>
public sealed class RewardFlights : Component, IBean
{
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;

    readonly Queue<RewardVisualization> rewardVisualizations = [];

    public required Template<Image> ImageTemplate { get; init; }
    public required Curve ProgressCurve { get; init; }

    /// <summary>Where weapons fly.</summary>
    public required UiRect ChangeWeaponButton { get; init; }

    /// <summary>Where everything else flies.</summary>
    public required UiRect MapPanel { get; init; }

    public void Launch(Sprite? sprite, UiRect from, bool isWeaponReward)
    {
        var image = poolManager.GetFromPool<Image>(ImageTemplate);
        image.Transform.SnapTo(Transform);
        image.Show(sprite);
        image.Rect.Size = from.Extent;
        // The last flight shrank the pooled image, so its scale has to be set again along with its
        // size and place.
        image.Transform.LocalScale = from.Transform.LocalScale;
        image.Transform.Position = new Vector3(from.ScreenCentre, 0);
        rewardVisualizations.Enqueue(isWeaponReward
            ? new RewardVisualization(image, ChangeWeaponButton, ProgressCurve, SoundType.WeaponChooseGun)
            : new RewardVisualization(image, MapPanel, ProgressCurve, SoundType.ButtonClick));
    }

    protected override void OnFrame()
    {
        // ProceedUpdate is true while the flight is under way. The icons behind the head wait at
        // their starting places, and the steps below run once for each flight, in the frame of its
        // arrival.
        if (!rewardVisualizations.TryPeek(out var flight) || flight.ProceedUpdate())
            return;

        rewardVisualizations.Dequeue();
        soundManager.Play(flight.SoundType);
        poolManager.ReturnToPool(flight.VisualImage);
    }
}
