namespace Updraft.Game.Menus.Ads;

/// <summary>The standard places that ask for an ad. The members' names, not their numbers, are what is reported.</summary>
public enum PanelsName
{
    Interstitial_PackOfferPanel = 0,
    Interstitial_IAPContentPanel = 1,
    Interstitial_Pause = 2,
    Interstitial_Respawn = 3,
    Interstitial_Win = 4,
    Interstitial_InGameplay = 5,
    Interstitial_IAPContentPanelClose = 6,
    Interstitial_ContinueBtn = 7,
    Interstitial_GetInVehicle = 8,
    Interstitial_ShopPanel = 9,
    Interstitial_MissionCompletePanel = 10,
    Interstitial_TutorialSkip = 11,
    Interstitial_SettingCross = 12,
    Interstitial_PlayerProfile = 13,
    Rewarded_Shop = 14,
    Rewarded_Bribe = 15,
    Rewarded_DontDie = 16,
    Rewarded_DoubleReward = 17,
    Rewarded_IAPContentPanel = 18,
    Rewarded_Heli_Enter = 19,
    Rewarded_Tank_Enter = 20,
    Rewarded_Aircraft_Enter = 21,
    Rewarded_Pickup = 22,
    Rewarded_CashRewardGamePlay = 23,
}
