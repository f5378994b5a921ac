using Updraft.Engine.Audio;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.App.Sound;

/// <summary>One playing sound, from the moment it borrows a source to the moment it gives it back as it found it.</summary>
sealed class Playback
{
    readonly IPoolManager pool;
    readonly SoundSource sourceInstance;
    readonly Transform? targetTransform;
    readonly float expireTime;
    readonly float defaultPitch;
    readonly float defaultVolume;
    bool isStopRequested;

    public Playback(int id, RuntimeSoundInfo sound, Vector3 position, Transform? target, float volumeScale, IPoolManager pool)
    {
        Id = id;
        this.pool = pool;
        targetTransform = target;
        expireTime = Clock.UnscaledNow + sound.Clip.Length;

        sourceInstance = pool.GetFromPool<SoundSource>(sound.SourceTemplate, position, Quaternion.Identity);
        defaultPitch = sourceInstance.Pitch;
        defaultVolume = sourceInstance.Volume;

        // The service says when a sound ends; the scene that happened to be active at its start does not.
        Stage.Keep(sourceInstance.Object);
        sourceInstance.Clip = sound.Clip;
        sourceInstance.Volume *= Scalar.Clamp01(volumeScale);
        sourceInstance.Play();
    }

    public int Id { get; }

    /// <summary>Once false, the source belongs to the pool and must not be touched.</summary>
    public bool IsLive { get; private set; } = true;

    /// <summary>A sound expires by its clip's nominal length, whatever its pitch.</summary>
    public bool IsDueToEnd =>
        isStopRequested || !sourceInstance.IsAlive() || (!sourceInstance.Loops && Clock.UnscaledNow >= expireTime);

    public void RequestStop() => isStopRequested = true;

    public void SetPitch(float pitch) => sourceInstance.Pitch = pitch;

    public void SetVolume(float volume) => sourceInstance.Volume = volume;

    public void Follow()
    {
        if (targetTransform is { Object.IsDestroyed: false })
            sourceInstance.Transform.Position = targetTransform.Position;
    }

    public void End()
    {
        IsLive = false;
        if (!sourceInstance.IsAlive())
            return;

        sourceInstance.Clip = null;
        sourceInstance.Pitch = defaultPitch;
        sourceInstance.Volume = defaultVolume;
        pool.ReturnToPool(sourceInstance);
    }
}
