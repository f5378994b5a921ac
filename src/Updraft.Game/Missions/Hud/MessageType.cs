namespace Updraft.Game.Missions.Hud;

/// <summary>What a floating message is about, which gives it its colour.</summary>
public enum MessageType
{
    Undefined = 0,
    Money = 1,
    HealthPack = 2,
    Item = 3,
    Ammo = 4,
    QuestItem = 5,
    SitInCar = 6,
    RadioName = 7,
    Enegry = 8,
    Experience = 9,
    Gems = 10,
    Collect = 11,
    NegativeMoney = 12,
    Weapon = 13,
}
