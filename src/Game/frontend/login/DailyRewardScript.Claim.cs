using Courtyard.Services;
using Engine.Localisation;
using Engine.Tweens;

namespace Courtyard.Frontend.Login;

// Opening the panel on the day that can be claimed, claiming it, and asking to have it doubled.
public sealed partial class DailyRewardScript
{
    const float PulseScale = 1.08f;
    const float PulseLength = 0.6f;

    /// <summary>
    /// The day that can be claimed today: the day after the last claimed one when that claim was
    /// yesterday (by the day of the year, so a new year starts again), else day 1.
    /// </summary>
    public int ClaimableDay()
    {
        if (Today - FrontendKeys.LastRewardTime.Get() != 1) return 1;
        // A hand-edited index still lands on one of the seven days.
        var next = (FrontendKeys.LastRewardIndex.Get() + 1) % LoginReward.Days;
        return (next + LoginReward.Days) % LoginReward.Days + 1;
    }

    public void Click_RewardDailyButton()
    {
        dailyRewardPanel?.SetActive(true);
        for (var i = 0; i < LoginReward.Days; i++)
        {
            if (button_reward[i] is { } day)
            {
                Tween.Kill(day);
                day.localScale = System.Numerics.Vector2.One;
                day.interactable = false;
                day.background.color = sprite_Pasive;
            }
            button_rewardDouble[i]?.SetActive(false);
            button_rewardPointer[i]?.SetActive(false);
        }
        var claimable = ClaimableDay();
        if (Day(button_reward, claimable) is { } button)
        {
            button.SetActive(true);
            button.interactable = true;
            button.background.color = sprite_Active;
            Tween.Scale(button, new System.Numerics.Vector2(PulseScale), PulseLength).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        Day(button_rewardPointer, claimable)?.SetActive(true);
    }

    /// <summary>Claims day <paramref name="i"/> (1 to 7): its reward, the event, and the offer to double it.</summary>
    public void Click_Get_Reward_Day(int i)
    {
        FrontendKeys.LastRewardTime.Set(Today);
        FrontendKeys.LastRewardIndex.Set(i - 1);
        if (Reward(i) is { } reward)
        {
            GetReward(reward.Coins, reward.Gems);
            ReportReward(reward, ClaimItemType, ClaimItemIdPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        if (text_Description != null) text_Description.text = Loc.Get(WordIDs.RewardDone);
        foreach (var day in button_reward)
        {
            if (day == null) continue;
            Tween.Kill(day);
            day.SetActive(false);
        }
        DoubleButton(i)?.SetActive(true);
        image_RewardDone?.SetActive(true);
        button_ShowDailyReward?.SetActive(false);
    }

    /// <summary>The same day's reward again, for a watched advert (the grant pays it).</summary>
    public void GetDouble(int i) => AdvertisementController.Instance?.ShowRewarded("DoubleDaily_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void CloseDailyReward() => dailyRewardPanel?.SetActive(false);
}
