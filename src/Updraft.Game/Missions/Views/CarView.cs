namespace Updraft.Game.Missions.Views;

/// <summary>The controls of a car or a motorbike.</summary>
public sealed class CarView : DrivingView, ICarView;
