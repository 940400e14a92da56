namespace Courtyard;

/// <summary>
/// Ids of the game's fixed texts. A text's key in the language files is the member's name; the
/// numbers are the ids the texts were catalogued under and are kept as they are (they are not in
/// declaration order). Add a member only together with its English text.
/// </summary>
public enum WordIDs
{
    // Refusals and notices of the warning panel.
    Warning_InsufficientExperience = 47,
    Warning_InsufficientMoney = 48,
    Warning_AddedtoYourInventory = 49,
    Warning_StudentPayment = 157,
    Warning_CekirgeMaasAldi = 158,
    Warning_RepairTool = 160,
    Warning_RepairFirstToGet = 164,
    Warning_NeedMoreEquipment = 501,
    Warning_InsufficientGem = 532,

    // The warning panel's shortcuts and the insufficient-funds panel (numbered by us).
    Warning_TournamentZamani = 1500,
    Warning_GemText_Assign = 1501,
    Warning_RewardText_Assign = 1502,
    Button_Skip = 1503,
    Button_GrasshopperRemove = 1504,
    Warning_NeedXXXOnlyGem = 1505,
    Warning_NeedXXXGem = 1506,
    Warning_NeedXXXGemDouble = 1507,
    Warning_BuildTool = 1508,
    Warning_CleanTool = 1509,
    Warning_GrasshopperMax = 1510,
    Warning_GrasshopperMaxTotal = 1511,
    Warning_StudentGone = 1512,
    NotEnough_GetGems = 1514,
    NotEnough_Convert = 1515,

    // Fixed notices and the night warning (numbered by us).
    NightWarning_Text = 1513,
    Notice_TeachMove = 1516,
    Notice_PerformMove = 1517,
    Notice_Amca100 = 1518,

    // The manager's desk.
    ManagerTable_StudentRecordBook = 200,
    ManagerTable_Notifications = 201,
    ManagerTable_Marketing = 202,

    // Letters.
    Notification_From_Uncle_1_Desc = 251,
    Notification_From_InternationalSchools_Desc = 252,
    Notification_From_RivalSchool_Desc = 253,
    Notification_From_Uncle_1_Title = 254,
    Notification_From_InternationalSchools_Title = 255,
    Notification_From_RivalSchool_Title = 256,
    Notification_From_Uncle_2_Desc = 437,
    Notification_From_Uncle_2_Title = 438,

    // Words and labels.
    Day = 250,
    Student = 365,
    Students = 552,
    LabelRankPlayer = 573,
    LabelNotInTopList = 574,

    // The guard-mode switch of the play interface (no catalogue number; numbered here).
    Select_GuardUp = 1401,
    Select_GuardDown = 1402,

    // The school's students and the student office at the desk (numbered by us).
    Warning_StudentLevelup = 1700,
    Warning_StudentLeftSchool = 1701,
    Warning_NoWaitingStudent = 1702,
    Title_StudentRecords = 1703,
    Title_StudentList = 1704,
    Title_RankingSystem = 1705,
    Label_Register = 1706,
    Label_schoolcapacity = 1707,
    Button_Grasshopper = 1708,
    Question_HowAssign = 1709,
    Junior = 1710,
    MidCore = 1711,
    Senior = 1712,
    Male = 1713,
    Female = 1714,

    // Names of the town's interactable objects in the prompt.
    Item_Bed = 1100,
    Item_ManagerDesk = 1101,
    Item_Door = 1102,
    Item_MoneyBag = 1103,
    Item_HealthPotion = 1104,
    Item_StaminaPotion = 1105,
    Item_Bell = 1106,
    Item_WoodPlank = 1107,
    Item_Dirt = 1108,
    Item_OldCart = 1109,

    // Refusals and greetings of the interactable objects (numbered here).
    WarningUseMastersKatana = 1900,
    WarningKatanaHall = 1901,
    Warning_MassageSalonNeed = 1902,
    Warning_Minimum50Students = 1903,
    RelocateTheStatueArm = 1904,

    // Words of the interaction prompt (numbered here).
    BringYourFriends = 1910,
    Coin = 1911,
    Button_GetOffCart = 1912,

    // The story's lists, speech box and mission offer (numbered here).
    Objective_Done = 1600,
    Tutorial_Hint = 1601,
    Mission_Accept = 1602,
    Mission_Reject = 1603,
    Mission_Reward = 1604,

    // The front end: quality levels (named as the quality data names them, without spaces),
    // screen modes, the settings panel, the menu, loading hints and the dream notice (numbered by us).
    VeryLow = 1800,
    Low = 1801,
    Medium = 1802,
    High = 1803,
    VeryHigh = 1804,
    Ultra = 1805,
    ScreenMode_FullScreen = 1806,
    ScreenMode_Windowed = 1807,
    Settings_Title = 1810,
    Settings_Quality = 1811,
    Settings_ScreenMode = 1812,
    Settings_Sensitivity = 1813,
    Settings_SoundFX = 1814,
    Settings_Music = 1815,
    Settings_InvertLook = 1816,
    Settings_Language = 1817,
    Button_Close = 1818,
    Menu_Play = 1820,
    Menu_Exit = 1821,
    Menu_Continue = 1822,
    Menu_NewGame = 1823,
    Menu_CurrentStatus = 1824,
    Menu_AreYouSure = 1825,
    Menu_Yes = 1826,
    Menu_No = 1827,
    Menu_ChooseHero = 1828,
    Menu_Male = 1829,
    Menu_Female = 1830,
    Menu_PlayNow = 1831,
    Menu_Start = 1832,
    Menu_Loading = 1833,
    Menu_Back = 1834,
    Menu_Settings = 1835,
    Hint_1 = 1840,
    Hint_2 = 1841,
    Hint_3 = 1842,
    Hint_4 = 1843,
    Hint_5 = 1844,
    Hint_6 = 1845,
    Text_City_Title = 1850,
    Text_City_Desc = 1851,

    // The leaderboard screen and the house adverts (no catalogue number; numbered here).
    Leaderboard_Title = 2101,
    Leaderboard_Open = 2102,
    Leaderboard_Loading = 2103,
    Leaderboard_CouldNotLoad = 2104,
    Leaderboard_Refresh = 2105,
    Leaderboard_Close = 2106,
    HouseAdvert_Title = 2121,
    HouseAdvert_Close = 2122,
    HouseAdvert_Wait = 2123,
    HouseAdvert_Reward = 2124,
    HouseAdvert_Tip_1 = 2131,
    HouseAdvert_Tip_2 = 2132,
    HouseAdvert_Tip_3 = 2133,
    HouseAdvert_Tip_4 = 2134,
    HouseAdvert_Tip_5 = 2135,
    // Fight moves, the move cards and the fight panel (numbered by us).
    Learned = 2400,
    LearnedTheMove = 2401,
    Button_Buy = 2402,
    Title_MasterShop = 2403,
    Title_MoveInventory = 2404,
    Hint_FirstMove = 2405,
    Button_Block = 2406,
    MoveDesc_Jab = 2420,
    MoveDesc_Cross = 2421,
    MoveDesc_Hook = 2422,
    MoveDesc_Uppercut = 2423,
    MoveDesc_FrontKick = 2424,
    MoveDesc_RoundhouseKick = 2425,
    MoveDesc_SpinningKick = 2426,
    MoveDesc_FlipandDoubleHit = 2427,
    MoveDesc_Aduket = 2428,
    MoveDesc_FlyingKick = 2429,

    // The game-flow panels: pause, game over, the note (numbered here).
    Pause_Title = 2000,
    Pause_Continue = 2001,
    Pause_Settings = 2002,
    Pause_MainMenu = 2003,
    Pause_StorePage = 2004,
    GameOver_Title = 2010,
    GameOver_Text = 2011,
    GameOver_Revive = 2012,
    GameOver_ReviveByGem = 2013,
    GameOver_ReviveByAdvert = 2014,
    GameOver_WakeAtHome = 2015,
    Note_PutDown = 2020,

    // The map screen (numbered here).
    Map_School = 2030,
    Map_Home = 2031,
    Map_Close = 2032,
    Map_TravelHome = 2033,
    Map_TravelHomeFree = 2034,
    Map_HowToGo = 2035,
    Map_ByGem = 2036,
    Map_ByAdvert = 2037,

    // The students' fights and revival (no catalogue number; numbered here).
    Warning_StudentDishonored = 2600,
    Warning_StudentInjured = 2601,
    Relived = 2602,
    Died = 2603,

    // The commands to students.
    Command_Follow = 2610,
    Command_Dismiss = 2611,
    Command_WatchMe = 2612,
}
