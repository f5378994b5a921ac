using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Pedestrians;

/// <summary>The walkers and guards that exist now, oldest first.</summary>
sealed class Crowd(NPCServices services, IRoadManager roadManager, PedestrianSettings settings)
{
    /// <summary>The paces that a walker may be given, evenly spread over the range: more than there are ever people of a kind.</summary>
    const int PaceSteps = 13;

    public List<PedestrianContainer> Members { get; } = [];

    public PedestrianContainer? Find(int id)
    {
        foreach (var pedestrian in Members)
        {
            if (pedestrian.ID == id)
                return pedestrian;
        }

        return null;
    }

    public PedestrianContainer Add(string npcName, Pose place, bool isGuard)
    {
        var status = services.CreateStatus(npcName);
        var info = status.NPCInfo;
        var model = services.Pools.GetFromPool(info.ModelTemplate, place.Position, place.Rotation);
        var presenter = services.Pools.GetFromPool<DummyNPCPresenter>(settings.PresenterTemplate, place.Position, place.Rotation);
        presenter.Setup(services.Context, model, status.NPCID);
        presenter.SensorForward.LocalPosition = info.ForwardSensorOffset;

        var sets = Array.ConvertAll(info.AnimationSetIdList, services.Database.GetInfo<PedestrianAnimationSetInfo>);
        var manners = new PedestrianManners(presenter.Animator, settings.PedestrianAnimator, sets);
        presenter.Animator.SetFloat(PedestrianSettings.PaceParameter, PaceApartFromTwins(info, status.NPCID));
        var senses = new WalkerSenses(presenter, info.SensorHalfExtends, this, settings);
        Members.Add(new PedestrianContainer(manners, new PedestrianFade(model))
        {
            Status = status,
            Presenter = presenter,
            IsGuard = isGuard,
            Controller = new PedestrianController(presenter, senses, roadManager, settings.UsesRootMotion)
            {
                MoveSpeed = isGuard ? 0 : settings.MoveSpeed,
            },
        });
        return Members[^1];
    }

    /// <summary>
    /// The pace furthest from those of the others of the same kind, so that no two who look alike ever keep step for long, but
    /// nor do any two ever part more slowly than a step of the spread allows. Newcomers with no twin take turns along the range.
    /// </summary>
    float PaceApartFromTwins(NPCInfo info, int id)
    {
        var (best, widestGap) = (settings.Pace.MinValue, -1f);
        for (var i = 0; i < PaceSteps; i++)
        {
            var pace = PaceAt((id + i) % PaceSteps);
            var gap = float.PositiveInfinity;
            foreach (var member in Members)
            {
                if (member.Info == info)
                    gap = MathF.Min(gap, MathF.Abs(member.Presenter.Animator.GetFloat(PedestrianSettings.PaceParameter) - pace));
            }

            if (gap > widestGap)
                (best, widestGap) = (pace, gap);
        }

        return best;
    }

    float PaceAt(int step) =>
        settings.Pace.MinValue + (settings.Pace.MaxValue - settings.Pace.MinValue) * step / (PaceSteps - 1);

    /// <summary>Lets go of somebody, whose model is left standing in the world with its pose saved.</summary>
    public SceneObject GiveUp(PedestrianContainer pedestrian)
    {
        Members.Remove(pedestrian);
        pedestrian.Fade.Finish();
        pedestrian.Presenter.GetModelHelper().SaveBonesCache();
        pedestrian.Presenter.Animator.PassOnPose();
        return pedestrian.Presenter.Dismiss();
    }

    public void Remove(PedestrianContainer pedestrian) => services.Pools.ReturnToPool(GiveUp(pedestrian));

    public void Walk()
    {
        foreach (var pedestrian in Members)
        {
            pedestrian.Controller.UpdateProcess();
            pedestrian.Manners.DoUpdate();
            pedestrian.Fade.DoUpdate();
            if (pedestrian.Controller.UpdateStepTimer())
                services.Sounds.Play(SoundType.MoveHuman, pedestrian.Position);
        }
    }
}
