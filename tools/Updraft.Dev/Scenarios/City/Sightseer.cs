/*
 * Shows the city through two cameras on one scene object, the far one drawn first and the near one
 * over it. The constructor turns off the game's camera state and has the sector manager track the
 * new eye; GoTo then poses it and runs the game until the sectors around it are active.
 */
using Updraft.Content;
using Updraft.Content.Cameras;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Game.Player.Cameras;
using Updraft.Game.World.Sectors;

namespace Updraft.Dev.Scenarios.City;

/// <summary>
/// A free camera in place of the game's, with the same near clip plane and the same two ranges, around which the city comes to
/// life.
/// </summary>
public sealed class Sightseer
{
    const float NearRange = 200;
    /// <summary>
    /// The far camera starts at 200 - 20 = 180, so the two ranges share a strip and leave no gap.
    /// </summary>
    const float Overlap = 20;
    const float FarRange = 1500;

    readonly GameDriver game;
    readonly ISectorManager sectors;
    readonly SceneObject eye = new("Sightseer");

    public Sightseer(GameDriver game)
    {
        this.game = game;
        game.Bean<ICameraManager>().SetCameraState(false);
        eye.Add(new Camera
        {
            NearClip = NearRange - Overlap,
            FarClip = FarRange,
            Layers = LayerMask.Of(Layers.DistantCity),
            Depth = 1
        });
        // Clears depth alone, which keeps the far picture behind this one.
        eye.Add(new Camera
        {
            NearClip = GameCamera.NearClip,
            FarClip = NearRange,
            Layers = Masks.MainView,
            Clear = ClearMode.Depth,
            Depth = 2
        });
        sectors = game.Bean<ISectorManager>();
        sectors.AddAdditionalTrackTransform(eye.Transform);
    }

    public void GoTo(Sight sight)
    {
        // Moved before the wait, because the sector manager tracks this transform.
        eye.Transform.SetLocalPose(sight.Eye, Rotations.Euler(sight.Pitch, sight.Heading, 0));
        List<int> around = [];
        sectors.GetAroundSectors(sectors.GetSector(sight.Eye), around);
        game.WaitUntil(() => around.TrueForAll(sector => sectors.IsInActiveSector(sectors.GetSectorCenter(sector))));
        game.Frames(1);
    }
}
