namespace Updraft.Game.Core.Dialing;

/// <summary>Reads the runtime id of whatever was touched or hit.</summary>
public static class RuntimeIds
{
    /// <summary>No body: scenery, or an attacker that is nobody.</summary>
    public const int None = -1;

    /// <summary>The id on the root above the component. A seated person therefore answers with the vehicle's id.</summary>
    public static int Of(Component part) => part.Object.Root.Find<IWithID>()?.ID ?? None;
}
