using Updraft.Content.Characters.Controllers;
using Updraft.Engine.Animation;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Content.Vehicles;

/// <summary>The shell that shows a vehicle's driver or passenger. The vehicle's record chooses how they sit.</summary>
public static class SeatedPeople
{
    public static Template<TransportNPCPresenter> Presenter { get; } = new("TransportNPCPresenter", root =>
        root.Add(new TransportNPCPresenter { Animator = root.Add(new Animator { Controller = SeatControllers.Car.NpcSeated }) }));
}
