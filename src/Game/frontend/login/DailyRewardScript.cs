using Courtyard.Core;
using Courtyard.Frontend.Menu;
using Courtyard.Services;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Frontend.Login;

/// <summary>
/// The menu's login reward: one claim per calendar day from a row of seven days, and the same
/// day's reward again for a watched advert. The menu has no game manager, so the coins and gems
/// go straight into the currency store. One file per step of the panel.
/// </summary>
public sealed partial class DailyRewardScript : Behaviour
{
    public const string ClaimItemType = "DailyReward";
    public const string ClaimItemIdPrefix = "LoginDay";
    public const string DoubledItemType = "DailyRewardDouble";
    public const string DoubledItemId = "DailyReward";

    public static DailyRewardScript? Instance
    {
        get => Singleton<DailyRewardScript>.Get();
        private set => Singleton<DailyRewardScript>.Set(value);
    }

    public Widget? dailyRewardPanel;

    /// <summary>The menu's button that opens the panel; shown only while today's reward waits.</summary>
    public Widget? button_ShowDailyReward;

    /// <summary>The looks of the claimable day's button and of the others.</summary>
    public Color sprite_Active = new(1f, 0.8f, 0.2f);
    public Color sprite_Pasive = new(0.3f, 0.3f, 0.34f);

    public Text? text_Description;

    /// <summary>The day buttons, their doubling buttons and the pointers beside them; element 0 is day 1.</summary>
    public Button?[] button_reward = new Button?[LoginReward.Days];
    public Widget?[] button_rewardDouble = new Widget?[LoginReward.Days];
    public Widget?[] button_rewardPointer = new Widget?[LoginReward.Days];

    /// <summary>Shown after a claim, and after the claim was doubled.</summary>
    public Widget? image_RewardDone;
    public Widget? image_RewardDone2;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<DailyRewardScript>.Clear(this);

    protected override void Start() => button_ShowDailyReward?.SetActive(FrontendKeys.LastRewardTime.Get() != Today);

    /// <summary>Day <paramref name="day"/>'s reward (1 to 7), or null for another number.</summary>
    public LoginReward? Reward(int day)
    {
        var days = FrontendData.Of(gameObject.World.Runtime).LoginRewards;
        return day >= 1 && day <= days.Length ? days[day - 1] : null;
    }

    public Widget? DoubleButton(int day) => Day(button_rewardDouble, day);

    /// <summary>Today's day of the year (1 to 366) on the local calendar, from the game's clock.</summary>
    public int Today => (gameObject.World.Runtime.GetService<TimeProvider>() ?? TimeProvider.System).GetLocalNow().DayOfYear;

    static T? Day<T>(T?[] row, int day) where T : class => day >= 1 && day <= row.Length ? row[day - 1] : null;

    /// <summary>Adds to the stored coins and gems, with the coin sound and the counters; the callers report it.</summary>
    public void GetReward(int coin, int gem)
    {
        GameInfo.SetMoney(Sum(GameInfo.GetMoney(0), coin));
        GameInfo.Save();
        GameInfo.SetGem(Sum(GameInfo.GetGem(0), gem));
        GameInfo.Save();
        var menu = MainMenuCanvas.Instance;
        menu?.Play_Coin();
        menu?.UpdateCurrencies();
    }

    // A balance at the top of the range stays there rather than turning negative.
    static int Sum(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>One source event per currency the reward gives.</summary>
    public static void ReportReward(LoginReward reward, string itemType, string itemId)
    {
        if (reward.Coins != 0) GameAnalytics.AddResourceEvent(ResourceFlow.Source, AnalyticsCurrencies.Coins, reward.Coins, itemType, itemId);
        if (reward.Gems != 0) GameAnalytics.AddResourceEvent(ResourceFlow.Source, AnalyticsCurrencies.Gems, reward.Gems, itemType, itemId);
    }
}
