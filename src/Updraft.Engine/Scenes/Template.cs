namespace Updraft.Engine.Scenes;

/// <summary>
/// A recipe for an object. Each copy is built afresh on an inactive root and only then activated, so the references inside
/// it are right by construction and all are set before anything wakes.
/// </summary>
public class Template(string name, Action<SceneObject> recipe, bool active = true)
{
    /// <summary>Ends the name of every copy.</summary>
    public const string CopySuffix = "(Clone)";

    SceneObject? prototype;

    public string Name => name;

    /// <summary>Whether copies start switched on.</summary>
    public bool IsActive => active;

    /// <summary>One copy that never wakes, for code that only reads the template.</summary>
    public SceneObject Prototype => prototype.IsAlive() ? prototype : BuildPrototype();

    /// <summary>Makes a copy with the recipe's own pose, taken as local to the parent if there is one.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Finish(BuildCopy(parent));

    /// <summary>Makes a copy at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = BuildCopy(parent);
        copy.Transform.Pose = new Pose(position, rotation);
        return Finish(copy);
    }

    public override string ToString() => name;

    SceneObject BuildPrototype()
    {
        Stage.BuildIn(Stage.Prototypes, _ => prototype = Finish(Build(name)));
        return prototype!;
    }

    SceneObject BuildCopy(Transform? parent)
    {
        var copy = Build(name + CopySuffix);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    SceneObject Build(string rootName)
    {
        var root = new SceneObject(rootName, active: false);
        recipe(root);
        return root;
    }

    SceneObject Finish(SceneObject root)
    {
        root.SetActive(active);
        return root;
    }
}

/// <summary>A template known by the main component of its root, which its recipe adds and returns.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> recipe, bool active = true)
    : Template(name, root => recipe(root), active) where T : class
{
    /// <summary>The main component of the prototype, for reading.</summary>
    public T Component => Prototype.Get<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Get<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Get<T>();
}
