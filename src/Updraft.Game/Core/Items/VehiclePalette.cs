namespace Updraft.Game.Core.Items;

/// <summary>
/// The two colours of a vehicle, named after the channels that mark their areas on the model. All zero means unpainted.
/// </summary>
public readonly record struct VehiclePalette(Color ColorRedChannel, Color ColorGreenChannel);
