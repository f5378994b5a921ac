/*
 * Photographs each catalogue vehicle three times: from the front with a driver, from behind with
 * its first door open, and as a wreck. It also counts the intact model's triangles and fails those
 * over the limit. All models stand on the same spot, so driver and model are destroyed before the
 * wreck is shown, and the wreck before the next vehicle.
 */
using Updraft.Content.Characters;
using Updraft.Content.Vehicles;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios.People;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class ShowroomScenario() : Scenario(
    "showroom", "Every vehicle stands for pictures: from the front, open from behind, and wrecked")
{
    const int MostTriangles = 4000;

    protected override void Play(GameDriver game)
    {
        var studio = new Studio(game);
        foreach (var (index, info) in VehicleCatalogue.All.Index())
        {
            var name = info.VehicleName.Split('/')[^1];
            // Steps through the vehicle's own colours by threes, so the pictures vary yet repeat
            // from run to run: with five colours, index 4 takes 12 % 5 = 2. A colour that no
            // scheme is named after throws.
            var paint =
                VehiclePaints.All.First(scheme => scheme.GetName() == info.VehicleColors[index * 3 % info.VehicleColors.Length]);
            var size = info.VehicleDimensions;
            // The camera backs off in proportion to the vehicle's diagonal: 2 by 1.5 by 4.5 m
            // gives about 5.1. The floor of 3.6 keeps it from crowding a small one.
            var (middle, distance) = (Vector3.Up * size.Y * 0.45f, MathF.Max(size.Length(), 3.6f));

            var model = Show(info.Model, paint);
            var triangles = model.Object.FindAllInChildren<MeshRenderer>().Sum(part => part.Mesh!.TriangleCount);
            game.Report($"{name}: {triangles} triangles");
            game.Expect(triangles <= MostTriangles, $"{name} is light enough to fill a street with");

            var driver = Studio.Present(
                NpcModels.ById.Values.First().Animated, info.DefaultInVehicleNPCAnimator!, model.Seats[0].SitPosition.Pose);
            driver.SetFloat("isDriver", 1);
            // Show turns the model half round, so its front faces negative Z and the camera goes
            // to that side.
            studio.LookAt(middle, from: new Vector3(0.85f, 0.3f, -0.8f) * distance);
            game.Wait(0.1f);
            game.Shot($"{name}-front");

            OpenUp(model);
            studio.LookAt(middle, from: new Vector3(0.75f, 0.45f, 0.95f) * distance);
            game.Shot($"{name}-rear");
            driver.Object.Destroy();
            model.Object.Destroy();

            var wreck = Show(info.DestroyedModel, paint);
            game.Frames(1);
            game.Shot($"{name}-wreck");
            wreck.Object.Destroy();
        }
    }

    static VehicleModelHelper Show(Template template, VehicleColorsInfo paint)
    {
        var model = template.Instantiate(Vector3.Zero, Rotations.Yaw(180)).Get<VehicleModelHelper>();
        model.ApplyColorToModel(paint.Palette);
        return model;
    }

    static void OpenUp(VehicleModelHelper model)
    {
        (model as CarModelHelper)?.BackLights.SetActivePart(true);
        // The rear picture follows with no wait between, so the door has to be open at once rather
        // than swing.
        model.Seats[0].Open(withAnimation: false);
        model.Seats[0].AnimationProcess(0);
    }
}
