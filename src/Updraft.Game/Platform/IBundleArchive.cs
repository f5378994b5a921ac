namespace Updraft.Game.Platform;

/// <summary>An opened content bundle. What is loaded from it stays good after it is closed.</summary>
public interface IBundleArchive : IDisposable
{
    /// <summary>Reads it through, on any thread.</summary>
    /// <exception cref="InvalidDataException">It is damaged, or holds something that no bundle may.</exception>
    void Verify();

    /// <summary>Null when it holds nothing of that name and kind.</summary>
    T? Load<T>(string name) where T : class;

    /// <summary>Its first scene. What that refers to is looked for in this bundle, and then in the dependencies.</summary>
    SceneRecipe LoadScene(IReadOnlyList<IBundleArchive> dependencies);
}
