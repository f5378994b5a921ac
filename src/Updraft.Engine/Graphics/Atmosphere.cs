namespace Updraft.Engine.Graphics;

/// <summary>Gives the world its sky while this is active; the one switched on last holds.</summary>
public sealed class Atmosphere : Component
{
    public Sky Sky { get; set; } = Sky.Afternoon;

    protected override void OnEnable() => RenderWorld.Atmospheres.Add(this);

    protected override void OnDisable() => RenderWorld.Atmospheres.Remove(this);
}
