namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>Splashes the screen when the player is hit.</summary>
public sealed class BloodEmitter : Component
{
    readonly List<UIPseudoparticle> free = [];

    public required IReadOnlyList<UIPseudoparticle> BloodImagesList { get; init; }

    /// <summary>Seconds.</summary>
    public required float FadeTime { get; init; }

    /// <summary>Shows one of the splashes that are free, if there is one.</summary>
    public void Emit()
    {
        free.Clear();
        for (int i = 0; i < BloodImagesList.Count; i++)
        {
            if (BloodImagesList[i].IsFree)
                free.Add(BloodImagesList[i]);
        }

        if (free.Count > 0)
            Dice.Pick(free).Emit(FadeTime);
    }

    public void Stop()
    {
        foreach (var splash in BloodImagesList)
            splash.Stop();
    }
}
