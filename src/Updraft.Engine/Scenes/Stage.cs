namespace Updraft.Engine.Scenes;

/// <summary>Everything that exists: loads and unloads scenes, keeps objects across loads, finds them and destroys them.</summary>
public static class Stage
{
    static readonly Dictionary<string, SceneRecipe> Recipes = [];
    static readonly List<Scene> LoadedScenes = [];
    static readonly Queue<Action> Changes = [];
    static readonly Queue<SceneObject> DoomedObjects = [];
    static readonly Queue<Component> DoomedComponents = [];
    static readonly Scene Kept = new("Kept");

    static Scene? underConstruction;
    static int lastObjectId;
    static int lastPrototypeId;

    static Stage() => Kept.Wake();

    /// <summary>Raised after a scene's objects have woken and before they start.</summary>
    public static event Action<SceneLoad>? Loaded;

    /// <summary>Raised once for each scene whose objects have been destroyed, before anything new wakes.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>The scene that new root objects join. Before the first load it is the holder of the kept objects.</summary>
    public static Scene Active { get; private set; } = Kept;

    /// <summary>The loaded scenes, oldest first. The holder of the kept objects is not among them.</summary>
    public static IReadOnlyList<Scene> Scenes => LoadedScenes;

    /// <summary>Every root object: those of the loaded scenes, then the kept ones.</summary>
    public static IEnumerable<SceneObject> Roots => LoadedScenes.Append(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Holds the templates' readable copies, and never wakes.</summary>
    internal static Scene Prototypes { get; } = new("Prototypes");

    internal static Scene Destination => underConstruction ?? Active;

    /// <summary>Makes a scene loadable by its name.</summary>
    public static void Register(SceneRecipe recipe) => Recipes[recipe.Name] = recipe;

    public static bool CanLoad(string name) => Recipes.ContainsKey(name);

    /// <summary>Asks for a scene. Loads and unloads happen in the order asked, at the start of the next frame.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single)
    {
        var recipe = Recipes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named '{name}'.");
        var load = new SceneLoad(recipe, mode);
        Changes.Enqueue(() => Perform(load));
        return load;
    }

    public static void Unload(Scene scene) => Changes.Enqueue(() => UnloadNow(scene));

    public static void SetActive(Scene scene) =>
        Active = scene.IsLoaded ? scene : throw new ArgumentException($"Scene '{scene}' is not loaded.");

    public static Scene? FindScene(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Lets a root object outlive every scene load. A child lives and dies with its root, so it is left as it is.</summary>
    public static void Keep(SceneObject root)
    {
        if (root.Parent is null)
            MoveTo(root, Kept);
    }

    /// <summary>Makes an object a root of the given scene, where it stands.</summary>
    public static void MoveTo(SceneObject item, Scene scene)
    {
        item.Transform.SetParent(null);
        if (item.Scene == scene || item.IsDestroyed)
            return;

        item.Scene.RemoveRoot(item);
        scene.AddRoot(item);
        item.RefreshActivity();
    }

    /// <summary>The first active object of that name. Like the other searches it walks everything, so keep the answer.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(item => item.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.FindInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SearchedRoots(includeInactive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>Which prototypes a game builds depends on what is cached or drawn, so they count downwards by themselves.</summary>
    internal static int NextObjectId() => underConstruction == Prototypes ? --lastPrototypeId : ++lastObjectId;

    /// <summary>Runs a recipe whose new root objects join the given scene.</summary>
    internal static void BuildIn(Scene scene, Action<Scene> recipe)
    {
        var outer = underConstruction;
        underConstruction = scene;
        try
        {
            recipe(scene);
        }
        finally
        {
            underConstruction = outer;
        }
    }

    internal static void DestroyLater(SceneObject item) => DoomedObjects.Enqueue(item);

    internal static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    internal static void DestroyDoomed()
    {
        while (DoomedObjects.Count + DoomedComponents.Count > 0)
        {
            while (DoomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            while (DoomedObjects.TryDequeue(out var item))
                item.DestroyNow();
        }
    }

    /// <summary>Carries out what was asked for before this frame; what the notifications ask for waits for the next.</summary>
    internal static void ApplySceneChanges()
    {
        for (var due = Changes.Count; due > 0; due--)
            Guarded.Run(Changes.Dequeue());
    }

    /// <summary>Destroys everything, without notifications, and forgets the scenes.</summary>
    internal static void Reset()
    {
        (Loaded, Unloaded, Active) = (null, null, Kept);
        foreach (var scene in (Scene[])[.. LoadedScenes, Kept, Prototypes])
            scene.Unload();
        DestroyDoomed();
        Kept.Wake();
        LoadedScenes.Clear();
        Changes.Clear();
        Recipes.Clear();
        lastObjectId = lastPrototypeId = 0;
    }

    static IEnumerable<SceneObject> SearchedRoots(bool includeInactive) => Roots.Where(root => includeInactive || root.IsActive);

    static IEnumerable<SceneObject> ActiveObjects() =>
        SearchedRoots(includeInactive: false).SelectMany(Hierarchy.SelfAndDescendants).Where(item => item.IsActive);

    static void Perform(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single)
        {
            foreach (var old in LoadedScenes.ToArray())
                UnloadNow(old);
            Active = load.Scene;
            Clock.MarkSceneLoad();
        }

        LoadedScenes.Add(load.Scene);
        Guarded.Run(() => BuildIn(load.Scene, load.Recipe.Build));

        load.Scene.Wake();
        load.IsDone = true;
        Guarded.Raise(Loaded, load);
    }

    static void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        scene.Unload();
        LoadedScenes.Remove(scene);
        if (Active == scene)
            Active = LoadedScenes.FirstOrDefault(Kept);
        Guarded.Raise(Unloaded, scene);
    }
}
