namespace Updraft.Game.Missions.Views;

/// <summary>The controls of a tank.</summary>
public sealed class TankView : DrivingView, ITankView;
