namespace Updraft.Content.Characters.Looks;

/// <summary>
/// Something worn. It draws all of the body parts that it replaces, bare stretches included, so no skin can show through
/// it. One that replaces nothing lies over the rest. Garments add up: <c>Tops.TShirt(red) + Extras.Stripe(white)</c>.
/// </summary>
public sealed record Garment(BodyParts Replaces, Action<Tailor> Draw)
{
    public Garment(Action<Tailor> draw) : this(BodyParts.None, draw)
    {
    }

    public static Garment operator +(Garment first, Garment second) =>
        new(first.Replaces | second.Replaces, first.Draw + second.Draw);
}
