namespace Updraft.Game.App.Effects;

/// <summary>One live instance of an effect.</summary>
sealed class VFXInstanceInfo(BaseVFXRendererController rendererController)
{
    public BaseVFXRendererController RendererController => rendererController;

    /// <summary>The game time of its last emit or play.</summary>
    public float StartTime { get; set; } = -1;
}
