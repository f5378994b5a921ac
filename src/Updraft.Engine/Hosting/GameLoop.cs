/*
 * Drives one game over static state that its subsystems share, so the constructor, the frames and
 * Dispose each depend on their order. The constructor enters the host and then opens what draws on
 * it. Simulate reads time and input, then either advances the world or runs the suspended frame,
 * and settles UI, sound and preferences in both cases. Dispose takes everything down and leaves
 * the host last.
 */
using System.Globalization;
using Updraft.Engine.Animation;
using Updraft.Engine.Audio;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Engine.Storage;
using Updraft.Engine.UI;

namespace Updraft.Engine.Hosting;

/// <summary>One game, from launch to exit, and the order of everything in its frames. Disposing it saves and destroys all.</summary>
public sealed class GameLoop : IDisposable
{
    readonly Host host;
    bool hasEnded;

    /// <summary>Starts an empty game on a silent host with manual time.</summary>
    public GameLoop() : this(new Host())
    {
    }

    public GameLoop(Host host)
    {
        // Throws if a game is already running, before any shared state below is touched.
        Host.Enter(host);
        this.host = host;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Dice.Seed(host.Seed);
        Clock.Start(host.Time.Seconds);
        Preferences.Open(host.Data);
        Soundscape.Open(host.Audio);
    }

    /// <summary>Simulates one frame and draws it.</summary>
    public void RunFrame()
    {
        Simulate();
        Draw();
    }

    /// <summary>Everything in a frame but the drawing.</summary>
    public void Simulate()
    {
        host.Time.BeginFrame();
        Clock.BeginFrame(host.Time.Seconds, Application.IsSuspended);
        InputState.Read(host.Input);
        UiSystem.ReadInput();
        Clock.TakeBackFrameIfStopped();

        // Asked anew after input, so a suspension begun or ended since the clock's call already
        // counts in this frame.
        if (Application.IsSuspended)
            Application.RunSuspendedFrame();
        else
            AdvanceWorld();

        UiSystem.Settle();
        Soundscape.RunFrame();
        Preferences.FlushIfDue();
    }

    public void Draw() => host.Renderer.Draw();

    public void Dispose()
    {
        if (hasEnded)
            return;

        // Set first, so that a repeated or nested call returns at once.
        hasEnded = true;
        Application.AnnounceQuit();
        Stage.Reset();
        // Work still running must finish before the preferences close and the data folder is
        // disposed.
        BackgroundWork.WaitUntilIdle();
        Preferences.Close();

        ComponentLoop.Reset();
        Scheduler.Reset();
        InputState.Reset();
        Application.Reset();
        RunScope.End();
        Log.SumUpErrors();
        host.Data.Dispose();
        Host.Leave();
    }

    static void AdvanceWorld()
    {
        Stage.ApplySceneChanges();
        var physics = PhysicsWorld.Simulation;
        // A frame may take no step or several, as the clock decides.
        while (Clock.NextStep())
        {
            physics.BeginStep();
            ComponentLoop.RunPhysicsStep();
            physics.Solve(Clock.Step);
        }

        physics.ShowBlended(Clock.StepFraction);
        ComponentLoop.RunFrame();
        Scheduler.RunFrame();
        AnimationSystem.RunFrame();
        ComponentLoop.RunLateFrame();
        Stage.DestroyDoomed();
    }
}
