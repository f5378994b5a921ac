namespace Updraft.Content.Characters.Looks;

/// <summary>The stretches of a body that a garment can take the place of.</summary>
[Flags]
public enum BodyParts
{
    None = 0,

    /// <summary>The skull, ears and neck.</summary>
    Head = 1 << 0,
    Hair = 1 << 1,

    /// <summary>Eyes, brows, nose and mouth.</summary>
    Face = 1 << 2,

    /// <summary>From the waist to the neck.</summary>
    Trunk = 1 << 3,
    UpperArms = 1 << 4,
    Forearms = 1 << 5,
    Hands = 1 << 6,

    /// <summary>From the waist to the knees.</summary>
    Thighs = 1 << 7,
    Shins = 1 << 8,
    Feet = 1 << 9,

    Arms = UpperArms | Forearms,
    Legs = Thighs | Shins,
    All = (1 << 10) - 1,
}
