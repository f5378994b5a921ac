/*
 * Registers the services that a mission in the city needs, and feeds them from the shared model
 * and the grid that the city itself is built on. Taking the model waits for it if it is still
 * being built.
 */
using Updraft.Content.Characters.Clips;
using Updraft.Content.City.Plan;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Game.Player.Water;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Statics;

namespace Updraft.Content.City;

/// <summary>The services that lay the city out for a mission: sectors, roads, per-sector scenery and water.</summary>
public static class CityServices
{
    // Depths of the feet below the surface, in metres.
    const float WadingDepth = 0.2f;
    /// <summary>
    /// Beyond the wading depth: the three offsets handed to the water service are all measured in
    /// the same way.
    /// </summary>
    const float DivingDepth = 1.8f;

    static readonly Color Deep = Palette.Sea.Darker(0.35f);

    public static void AddTo(SceneWiring wiring)
    {
        var city = CityModel.Shared;
        // Count and size both come from CityGrid, so the sectors follow when the grid is changed.
        wiring.Service(new SectorManager { SectorLineCount = CityGrid.SectorsPerSide, SectorSize = CityGrid.SectorSize });
        wiring.Service(new RoadManager { CarMap = city.CarMap, PedestrianMap = city.PedestrianMap });
        wiring.Service(new StashManager());
        wiring.Service(new SemiStaticBatchingManager { VolumeTemplate = new Template("Volume", _ => { }) });
        wiring.Service(new WaterManager
        {
            WalkOffset = WadingDepth,
            SwimOffset = Swimming.Waterline,
            UnderwaterOffset = DivingDepth,
            UnderwaterCameraBackgroundColor = Deep,
        });

        var overlay = wiring.Holder("UnderwaterOverlay").AddScreenCanvas(SortOrders.Underwater);
        var tint = overlay.Backdrop(Palette.Sea.WithAlpha(0.5f));
        // The tint fills the screen, and would otherwise catch presses meant for what lies beneath
        // it.
        tint.BlocksPointer = false;
        overlay.Object.Add(new UnderwaterVisualEffect { UnderwaterSprite = tint });
    }
}
