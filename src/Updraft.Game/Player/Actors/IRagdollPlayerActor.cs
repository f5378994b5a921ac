namespace Updraft.Game.Player.Actors;

/// <summary>The player knocked down or dead.</summary>
public interface IRagdollPlayerActor : IPlayerActor
{
    /// <summary>Throws the body with a velocity, and names the actor that takes over once it has stood up.</summary>
    void Play(IPlayerActor actorAfterStandUp, Vector3 velocity = default);

    bool IsRagdollCanWakeUp();
    void RagdollEndStandUp();

    /// <summary>There was no room to stand up.</summary>
    void RagdollFailWakeupAttempt();
}
