namespace Updraft.Game.App.Effects;

/// <summary>An effect or its controller was handed a request of the wrong kind.</summary>
public sealed class WrongVFXParametersException(Type refuser) : VFXException($"Wrong parameters for VFX: {refuser.Name}")
{
    /// <summary>The request as the kind that <paramref name="receiver"/> needs.</summary>
    public static T Require<T>(VFXParameters request, object receiver) where T : VFXParameters =>
        request as T ?? throw new WrongVFXParametersException(receiver.GetType());
}
