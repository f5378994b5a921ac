using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using Updraft.Game.Player.Water;

namespace Updraft.Content.City;

/// <summary>
/// The sea as scene objects: one box of water under the whole grid, and its surface from above, below and afar.
/// </summary>
static class CitySea
{
    /// <summary>The water reaches this far below the bed, for whatever sinks into it a little.</summary>
    const float Undercut = 6;

    // From above, the sea lies behind all other see-through things, such as lettering; from below it hides them.
    const int BehindGlass = -1;
    const int BeforeGlass = 1;

    public static void AddTo(Scene scene, CityModel city)
    {
        var sea = scene.Add("Sea");
        var material = Material.Water();
        SceneObject Surface(string name, Mesh mesh, int layer, int order = BehindGlass)
        {
            var surface = sea.AddChild(name);
            surface.Layer = layer;
            surface.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false, SortOrder = order });
            return surface;
        }

        var volume = sea.AddChild("Volume");
        volume.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Model(mesh => mesh.Extrude(CityGrid.Area.Corners, Levels.SeaBed - Undercut, Levels.Sea)),
            Enabled = false,
        });
        sea.Add(new Water { WaterMaterial = material });
        sea.Add(new WaterHelper
        {
            Helpers = [volume],
            WaterObjects =
            [
                new(WaterObjectType.TopWater, Surface("From above", city.SeaFromAbove, Layers.Scenery)),
                new(WaterObjectType.TopWater, Surface("From afar", city.SeaFromAbove, Layers.DistantCity)),
                new(WaterObjectType.UnderWater, Surface("From below", city.SeaFromBelow, Layers.Scenery, BeforeGlass)),
            ],
        });
    }
}
