using System.Collections;
using System.Globalization;
using Courtyard.Core;
using Engine.Logging;
using Engine.Sequences;
using Engine.UI;

namespace Courtyard.UI;

// Fixed notices that show for a few seconds: the command reminders, the uncle's call, the raid
// loot and the rival raid.
public sealed partial class GameCanvas
{
    public const float MoveReminderShown = 3f;
    public const float AmcaWarningShown = 5f;
    public const float RaidLootShown = 5f;
    public const float PanelShown = 4f;

    public Panel? Panel_Warning_TeachMove;
    public Panel? Panel_Warning_PerformMove;
    public Panel? Panel_Amca100Warning;

    public Panel? Panel_RaidLoot;
    public Text? Panel_Text_RaidLoot;

    /// <summary>The raid-loot text; "XXX" becomes the amount.</summary>
    public string TextRaidLoot = "Raid loot: +XXX coins";

    public Panel? Panel_Baskin;
    public Text? Text_Baskin;

    /// <summary>The rival-raid text; "XXX" becomes the raiding school's name.</summary>
    public string BaskinText = "XXX is raiding your school!";

    // The running timer of each notice: a notice shown again gets a fresh one.
    readonly Dictionary<Widget, SequenceHandle> noticeTimers = new();

    public void Show_Warning_TeachMove() => ShowFor(Panel_Warning_TeachMove, MoveReminderShown);

    public void Show_Warning_PerformMove() => ShowFor(Panel_Warning_PerformMove, MoveReminderShown);

    /// <summary>The uncle's notice; reached by by-name calls only.</summary>
    public void Show_AmcaWarning() => ShowFor(Panel_Amca100Warning, AmcaWarningShown);

    /// <summary>The loot of a won door fight, with the loot sound.</summary>
    public void Show_Panel_RaidLoot(int para)
    {
        if (Panel_RaidLoot == null) return;
        if (Panel_Text_RaidLoot != null)
            Panel_Text_RaidLoot.text = TextRaidLoot.Replace("XXX", para.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Dusklore.AudioManager.Instance?.Play_Loot();
        ShowFor(Panel_RaidLoot, RaidLootShown);
    }

    /// <summary>A rival school is raiding: school <paramref name="i"/> of the game manager's list.</summary>
    public void Show_Warning_Baskin(int i)
    {
        var schools = AdvancedGameManager.Instance?.Schools;
        if (schools == null || i < 0 || i >= schools.Count)
        {
            Debug.LogWarning($"GameCanvas: there is no rival school {i} to announce a raid of.");
            return;
        }
        if (Text_Baskin != null) Text_Baskin.text = BaskinText.Replace("XXX", schools[i].Name, StringComparison.Ordinal);
        ShowAndHidePanel(Panel_Baskin);
    }

    /// <summary>Shows a panel for 4 s of game time.</summary>
    public void ShowAndHidePanel(Widget? panel) => ShowFor(panel, PanelShown);

    void ShowFor(Widget? panel, float seconds)
    {
        if (panel == null) return;
        if (noticeTimers.TryGetValue(panel, out var earlier)) StopSequence(earlier);
        panel.SetActive(true);
        noticeTimers[panel] = StartSequence(HideAfter(panel, seconds));
    }

    static IEnumerator HideAfter(Widget widget, float seconds)
    {
        yield return Wait.Seconds(seconds);
        widget.SetActive(false);
    }
}
