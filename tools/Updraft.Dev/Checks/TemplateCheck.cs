using Updraft.Dev.Driving;

namespace Updraft.Dev.Checks;

/// <summary>Spawns, ticks and removes every template. Any error that this logs is a fault of that template.</summary>
sealed class TemplateCheck : IContentCheck
{
    /// <summary>Enough for a start, a physics step and a frame.</summary>
    const int Frames = 3;

    /// <summary>Far below the sea bed, where a copy meets nothing.</summary>
    static readonly Vector3 Nowhere = new(0, -500, 0);

    public IEnumerable<string> FindFaults(GameDriver game) =>
        from template in TemplateFinder.FindAll()
        from error in game.Log.CatchErrors(() => TryOut(template, game))
        select $"{template}: {error}";

    static void TryOut(Template template, GameDriver game)
    {
        Guarded.Run(() =>
        {
            var copy = template.Instantiate(Nowhere, Quaternion.Identity);
            copy.SetActive(true);
            game.Frames(Frames);
            copy.Destroy();
        });
        game.Frames(1);
    }
}
