using Updraft.Engine.Graphics;

namespace Updraft.Game.World.Pedestrians;

/// <summary>Lets a member of the crowd come and go gradually, since it may happen in plain view.</summary>
sealed class PedestrianFade
{
    const float Seconds = 1.2f;

    readonly Renderer figure;
    float opacity;

    public PedestrianFade(SceneObject model)
    {
        figure = model.FindInChildren<SkinnedMeshRenderer>()!;
        Show(0);
    }

    public bool IsLeaving { get; set; }
    public bool IsGone => IsLeaving && opacity == 0;

    public void DoUpdate()
    {
        var goal = IsLeaving ? 0 : 1;
        if (opacity != goal)
            Show(Scalar.MoveTowards(opacity, goal, Clock.Delta / Seconds));
    }

    /// <summary>Leaves the model solid for whoever has it next.</summary>
    public void Finish() => Show(1);

    void Show(float newOpacity)
    {
        opacity = newOpacity;
        figure.Overrides.Set(MaterialKey.Color, Color.White.WithAlpha(opacity));
    }
}
