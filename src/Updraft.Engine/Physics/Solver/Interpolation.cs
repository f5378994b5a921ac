namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Between steps, shows every transform that physics steps move at a blend of its last two poses, and puts the true pose
/// back before the next step. Blending local poses keeps limbs together and passengers in their seats.
/// </summary>
sealed class Interpolation
{
    readonly Dictionary<Transform, PoseTrack> byTransform = [];
    readonly List<PoseTrack> tracks = [];
    bool isInStep;

    /// <summary>Starts blending a transform if it was moved during a step. What is moved every frame is smooth already.</summary>
    public void NoteMoved(Transform transform)
    {
        if (isInStep)
            Follow(transform);
    }

    public void Follow(Transform transform)
    {
        if (byTransform.ContainsKey(transform))
            return;

        var track = new PoseTrack(transform);
        byTransform.Add(transform, track);
        tracks.Add(track);
    }

    /// <summary>Drops a transform's past, so that it starts afresh where it stands.</summary>
    public void Forget(Transform transform) => byTransform.GetValueOrDefault(transform)?.Restart();

    public void BeginStep()
    {
        var kept = 0;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            track.Restore();
            if (track.Transform.Object.IsActive)
                tracks[kept++] = track;
            else
                byTransform.Remove(track.Transform);
        }

        tracks.RemoveRange(kept, tracks.Count - kept);
        isInStep = true;
    }

    public void BeforeSolve()
    {
        foreach (var track in tracks)
            track.StartIfNew();
    }

    public void EndStep()
    {
        isInStep = false;
        foreach (var track in tracks)
            track.Record();
    }

    public void Show(float blend)
    {
        foreach (var track in tracks)
            track.Show(blend);
    }
}
