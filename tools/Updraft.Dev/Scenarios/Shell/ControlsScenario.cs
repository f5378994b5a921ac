/*
 * Runs the controls tour twice in one game, first with keys and mouse, then by touch.
 */
using Updraft.Dev.Driving;

namespace Updraft.Dev.Scenarios.Shell;

sealed class ControlsScenario() : Scenario("controls", "Every input channel in use, by keyboard and mouse and then by touch")
{
    protected override void Play(GameDriver game)
    {
        new ControlsTour(game, isTouch: false).Run();
        new ControlsTour(game, isTouch: true).Run();
    }
}
