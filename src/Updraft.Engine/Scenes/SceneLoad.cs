namespace Updraft.Engine.Scenes;

/// <summary>What loading a scene does to those already loaded.</summary>
public enum LoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes and leaves the active one alone.</summary>
    Additive,
}

/// <summary>A scene that has been asked for. It is built at the start of a later frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneRecipe recipe, LoadMode mode)
    {
        Recipe = recipe;
        Mode = mode;
        Scene = new Scene(recipe.Name);
    }

    public Scene Scene { get; }

    public LoadMode Mode { get; }

    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }
}
