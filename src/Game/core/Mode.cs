namespace Courtyard.Core;

/// <summary>The game manager's interaction mode: which panel or tool owns the input.</summary>
public enum Mode
{
    Free = 0,
    InInventoryLocating = 1,
    InMechanicSelecting = 2,
    InMoveSelecting = 3,
    InManagerTableSitting = 4,
    ReadingNote = 5,
    InMerchantList = 6,
    InMasterList = 7,
    TournamentList = 8,
    InSmugglerList = 9,
    IsInHint = 10,
    BuyingLocation = 11,
    InStudentTrainingMode = 12,
    RequestMoneyWarning = 13,
    DailyWorkScreen = 14,
    Map = 15,
    ThrowingStar = 16,
    SecondShop = 17,
    Level2 = 18,
    DesigningSchool = 19,
}
