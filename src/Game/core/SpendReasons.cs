namespace Courtyard.Core;

/// <summary>
/// The reason texts passed to <see cref="AdvancedGameManager.Spend"/> and
/// <see cref="AdvancedGameManager.Get"/>. They become the analytics item type and, unless an item
/// id is given, the item id, so they must stay exactly as they are. A warning's gem shortcut uses
/// its reason's member name instead.
/// </summary>
public static class SpendReasons
{
    // Spent
    public const string OpeningShop1 = "OpeningShop1";
    public const string OpeningShop2 = "OpeningShop2";
    public const string OpeningNewArea = "OpeningNewArea";
    public const string BuyingEquipment = "BuyingEquipment";
    public const string BuyingBench = "BuyingBench";
    public const string RepairingEquipment = "RepairingEquipment";
    public const string RepairingEquipmentbyStudent = "RepairingEquipmentbyStudent";
    public const string MassageCenter = "MassageCenter";
    public const string BuyingPotion = "BuyingPotion";
    public const string MarketingItem = "MarketingItem";
    public const string JoiningChampionShip = "JoiningChampionShip";
    public const string DailyKatanaTraining = "DailyKatanaTraining";
    public const string ArenaFight = "ArenaFight";
    public const string ThrowingStarGame = "ThrowingStarGame";
    public const string QuickCleanAndRepair = "QuickCleanAndRepair";
    public const string GrasshopperDailySalary = "GrasshopperDailySalary";
    public const string BuyingWaterCup = "BuyingWaterCup";
    public const string FastHealOrTravel = "FastHealOrTravel";
    public const string ShowPath = "ShowPath";
    public const string IncreaseCapacity = "IncreaseCapacity";
    public const string Revive = "Revive";
    public const string GivingBribe = "GivingBribe";
    public const string Thief = "Thief";

    // Gained
    public const string NewStudent = "NewStudent";
    public const string StudentTuition = "StudentTuition";
    public const string DrinkingWaterByStudent = "DrinkingWaterByStudent";
    public const string GrabbingMoneyBag = "GrabbingMoneyBag";
    public const string ObjectiveReward = "ObjectiveReward";
    public const string ChampionShipReward = "ChampionShipReward";
    public const string ArenaReward = "ArenaReward";
    public const string AdReward = "AdReward";
    public const string RaidRivalSchoolLoot = "RaidRivalSchoolLoot";

    // Gained or lost
    public const string Experience = "Experience";
}
