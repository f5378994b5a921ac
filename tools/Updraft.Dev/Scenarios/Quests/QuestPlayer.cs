using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>Works through a quest's tasks one by one, reading its dialogs on, and leaves each task to the player it is.</summary>
abstract class QuestPlayer(GameDriver game)
{
    /// <summary>The seconds that one task may take.</summary>
    protected const float Patience = 300;

    protected GameDriver Game => game;

    protected QuestReferencesContainer World => game.Quests.References;

    /// <summary>
    /// How he answers the offer of an ad in place of a death, each time that it comes: true takes the ad. Unless told
    /// otherwise he answers as a player would, at once: he takes it where an ad is to be had and the quest can still be won,
    /// and otherwise lets himself die, and the quest fails or goes on as the game has it.
    /// </summary>
    public Func<bool>? TakesRevival { get; init; }

    /// <summary>The offers of his life that came while he played, and how each went.</summary>
    public Revivals Revivals { get; } = new(game);

    bool isAnswering;

    /// <summary>Plays on until the quest ends, or comes to a task that <paramref name="stopsAt"/> picks.</summary>
    public void Play(Predicate<AbstractTask>? stopsAt = null, Action<AbstractTask>? onTask = null)
    {
        game.EveryFrame += ReadOn;
        try
        {
            WorkThroughTasks(stopsAt, onTask);
        }
        finally
        {
            // Before any frame is run: a frame may throw again, and what he set up for the quest must not outlive it.
            game.EveryFrame -= ReadOn;
            StopPlaying();
            game.Input.Release(Key.Enter);
            game.LetGo();
        }
    }

    /// <summary>Leaves any vehicle, and stands on his feet.</summary>
    public abstract void Dismount();

    /// <summary>One frame of work on a task, or as many as the step at hand takes.</summary>
    protected abstract void WorkOn(AbstractTask task);

    /// <summary>Once he has stopped, at the quest's end or short of it.</summary>
    protected virtual void StopPlaying()
    {
    }

    /// <summary>Every frame, whatever else he is doing.</summary>
    protected virtual void ReadOn()
    {
        AnswerAnyRevival();
        Revivals.Watch();
        if (game.IsInDialog && Clock.FrameCount % 6 < 3)
            game.Input.Press(Key.Enter);
        else
            game.Input.Release(Key.Enter);
    }

    void WorkThroughTasks(Predicate<AbstractTask>? stopsAt, Action<AbstractTask>? onTask)
    {
        while (game.Quests.IsQuestRunning)
        {
            if (game.Quests.CurrentTask is not { } task)
            {
                game.Frames(1);
                continue;
            }

            if (stopsAt?.Invoke(task) == true)
                break;

            onTask?.Invoke(task);
            double deadline = game.Time.Seconds + Patience;
            while (task.IsWaiting)
            {
                game.Expect(game.Time.Seconds < deadline, $"{task} to be done within {Patience} s");
                WorkOn(task);
                game.Frames(1);
            }
        }
    }

    /// <summary>
    /// The offer stops time and the task with it, whatever he is in the middle of, so he answers it in the frame that it
    /// comes up. Answering runs frames of its own, in which he must not answer again.
    /// </summary>
    void AnswerAnyRevival()
    {
        if (isAnswering || Clock.Scale != 0 || !game.IsOfferedRevival)
            return;

        isAnswering = true;
        try
        {
            Revivals.Answer(TakesRevival?.Invoke() ?? Revivals.IsWorthTaking());
        }
        finally
        {
            isAnswering = false;
        }
    }

    /// <summary>
    /// The quest's car to tow: one not brought in yet or, where a task takes the same car on again after the rope was lost, the
    /// one brought in before.
    /// </summary>
    protected int CarToTow() =>
        World.Vehicles.SpawnedVehiclesIDs.OrderBy(World.Cargo.IsDelivered).Cast<int?>().FirstOrDefault()
        ?? throw new PlayFailure("The quest has no car to tow");

    protected Vector3 Locate(int vehicleID) =>
        World.Vehicles.TryLocate(vehicleID, out var position) ? position : throw new PlayFailure($"Vehicle {vehicleID} has gone");

    protected float DistanceTo(Vector3 point) => Vector3.Distance(point, game.PlayerPosition);
}
