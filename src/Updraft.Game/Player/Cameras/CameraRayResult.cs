using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Player.Cameras;

/// <summary>What a ray from the camera met.</summary>
/// <param name="Time">When it was cast, in seconds since the scene loaded.</param>
/// <param name="HittedId">The runtime id of what it met, or <see cref="RuntimeIds.None"/>.</param>
public readonly record struct CameraRayResult(bool GotObject, float Time, Collider? ObjectCollider, CastHit CastHit, int HittedId);
