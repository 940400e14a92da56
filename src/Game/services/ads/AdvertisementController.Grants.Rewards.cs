using System.Globalization;
using Courtyard.Core;
using Courtyard.Frontend.Login;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard.Services;

// The grants of the menu and the sign designer: the login reward paid twice, and an emblem unlocked.
public sealed partial class AdvertisementController
{
    /// <summary>"DoubleDaily_" + day: that day's reward again. Any reason of the kind shows the panel's second "done" picture.</summary>
    static void GrantDoubleDaily(string reason)
    {
        var daily = DailyRewardScript.Instance;
        if (daily == null) return;
        var cut = reason.IndexOf('_', StringComparison.Ordinal);
        if (cut >= 0 && int.TryParse(reason.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var day) && daily.Reward(day) is { } reward)
        {
            daily.GetReward(reward.Coins, reward.Gems);
            DailyRewardScript.ReportReward(reward, DailyRewardScript.DoubledItemType, DailyRewardScript.DoubledItemId);
            daily.DoubleButton(day)?.SetActive(false);
        }
        daily.image_RewardDone2?.SetActive(true);
    }

    void GrantEmblem()
    {
        Debug.Log("LastRewardType2 tempTutID: " + tempTutID.ToString(CultureInfo.InvariantCulture));
        Debug.Log(tempHintButton == null ? "LastRewardType2 tempHintButton is null" : "LastRewardType2 tempHintButton: " + tempHintButton.name);
        CoreKeys.AvatarAvailable(tempTutID).Set(1);
        Prefs.Save();
        tempHintButton?.SetActive(false);
    }
}
