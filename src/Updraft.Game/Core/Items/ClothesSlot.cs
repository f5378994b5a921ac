namespace Updraft.Game.Core.Items;

/// <summary>A place on the body that one piece of clothing or one accessory can take.</summary>
public enum ClothesSlot
{
    Head = 0,
    Face = 10,
    Body = 20,
    Arms = 30,
    Forearms = 40,
    Hands = 50,
    Thighs = 60,
    Shins = 70,
    Foots = 80,
    ExternalBody = 90,
    ExternalFoots = 100,
    ExternalForearms = 110,
    Hat = 120,
    Glass = 130,
    Mask = 140,
    LeftBracelet = 150,
    RightBracelet = 160,
    LeftHuckle = 170,
    RightHuckle = 180,
    LeftPalm = 190,
    RightPalm = 200,
    LeftToe = 210,
    RightToe = 220,
}
