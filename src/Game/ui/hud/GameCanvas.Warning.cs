using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Engine.Localisation;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// The warning panel through which every part of the game reports a result or a refusal, with the
// status-icon pulse and the gem and advert shortcuts it may offer.
public sealed partial class GameCanvas
{
    /// <summary>A warning closes by itself after this many game seconds.</summary>
    public const float WarningShown = 5f;

    /// <summary>The last part of those seconds, in which it fades out.</summary>
    public const float WarningFade = 0.4f;

    const float ShowPopScale = 0.92f;
    const float ShowPopLength = 0.18f;
    const float IconPulseScale = 1.35f;
    const float IconPulseLength = 0.35f;

    /// <summary>The panel; its colour shows positive or negative, its one child text holds the message.</summary>
    public Panel? Panel_WarningPanel;

    public Color color_positive = new(0.13f, 0.5f, 0.27f, 0.94f);
    public Color color_negative = new(0.66f, 0.14f, 0.12f, 0.94f);

    public Button? Button_WarningGem;
    public Text? Button_WarningGem_Text;
    public Text? Button_WarningGem_WhatWillDo;
    public Button? Button_WarningRewardAd;
    public Text? Button_WarningRewardAd_WhatWillDo;

    /// <summary>The auto-close of the warning now shown.</summary>
    public SequenceHandle? i;

    /// <summary>Why the warning offers a shortcut; callers set it (with the gem price) before showing.</summary>
    public HCReason currentWarningReason = HCReason.None;

    public int Warning_Current_Needed_Gem;

    /// <summary>The status icons a warning can pulse: coins, gems, experience, the tool or inventory.</summary>
    public Widget? Icon_Coin;
    public Widget? Icon_Gem;
    public Widget? Icon_Experience;
    public Widget? Icon_Inventory;

    /// <summary>
    /// The warning of every part: <paramref name="textID"/> is the finished text. <paramref name="type"/>
    /// pulses an icon (0 none, 1 coins, 2 gems, 3 experience, 4 inventory or tool); for coins,
    /// <paramref name="amount"/> is the missing coins, for the insufficient-funds panel.
    /// </summary>
    public void Show_Warning_Not(string textID, bool isPositive, int type, bool showReward, bool showNeededGem, int amount)
    {
        ShowWarningPanel(textID, isPositive, showReward, showNeededGem);
        if (type != 0) HighlightIcon(type, amount);
    }

    /// <summary>The panel alone: a new warning replaces the one shown and restarts the deadline.</summary>
    public void ShowWarningPanel(string text, bool isPositive, bool showReward, bool showNeededGem)
    {
        var panel = Panel_WarningPanel;
        if (panel == null) return;
        // Off and on again, so its show animation starts over.
        panel.SetActive(false);
        panel.SetActive(true);

        var colour = isPositive ? color_positive : color_negative;
        panel.color = colour;
        var message = WarningMessage;
        if (message != null)
        {
            message.text = text ?? "";
            message.color = message.color.WithAlpha(1f);
        }
        PlayShowAnimation(panel);
        StopSequence(i);

        var assign = currentWarningReason == HCReason.AssigningGrasshopper;
        if (showNeededGem)
        {
            Button_WarningGem?.SetActive(true);
            if (Button_WarningGem_Text != null) Button_WarningGem_Text.text = Warning_Current_Needed_Gem.ToString(CultureInfo.InvariantCulture);
            if (Button_WarningGem_WhatWillDo != null)
                Button_WarningGem_WhatWillDo.text = Loc.Get(assign ? WordIDs.Warning_GemText_Assign : WordIDs.Button_Skip);
        }
        else
        {
            Button_WarningGem?.SetActive(false);
            if (Button_WarningGem_Text != null) Button_WarningGem_Text.text = "0";
        }
        // Set on every show, so no caption of an earlier warning stays behind.
        if (Button_WarningRewardAd_WhatWillDo != null)
            Button_WarningRewardAd_WhatWillDo.text = Loc.Get(assign ? WordIDs.Warning_RewardText_Assign : WordIDs.Button_Skip);
        Button_WarningRewardAd?.SetActive(showReward);

        i = StartSequence(CloseWarningLater(panel, colour));
    }

    /// <summary>Hides the warning at once and empties its text.</summary>
    public void Hide_Warning_Not()
    {
        StopSequence(i);
        i = null;
        if (Panel_WarningPanel == null) return;
        Panel_WarningPanel.SetActive(false);
        if (WarningMessage is { } message) message.text = "";
    }

    /// <summary>Pulses one status icon; the coin pulse also opens the insufficient-funds panel for the missing coins.</summary>
    public void HighlightIcon(int type, int missingCoins)
    {
        switch (type)
        {
            case 1:
                Pulse(Icon_Coin);
                AdvancedGameManager.Instance?.UpdatePlayerValues();
                notEnoughScript.Instance?.ShowPanel(false, missingCoins);
                break;
            case 2:
                Pulse(Icon_Gem);
                break;
            case 3:
                Pulse(Icon_Experience);
                break;
            case 4:
                Pulse(Icon_Inventory);
                break;
        }
    }

    /// <summary>The player holds the wrong tool for what he aims at.</summary>
    public void Show_Warning_ByTool(Hand_Type neededHandType)
    {
        var text = neededHandType switch
        {
            Hand_Type.Repair => WordIDs.Warning_RepairTool,
            Hand_Type.Build => WordIDs.Warning_BuildTool,
            Hand_Type.Clean => WordIDs.Warning_CleanTool,
            _ => (WordIDs?)null,
        };
        if (text == null) return;
        ShowWarningPanel(Loc.Get(text.Value), false, false, false);
        HighlightIcon(4, 0);
    }

    /// <summary>
    /// The advert shortcut: a rewarded advert named after the warning's reason. As with the gems, an
    /// effect that cannot apply (a student who is gone, the helper limit) shows the refusal instead
    /// of an advert watched for nothing.
    /// </summary>
    public void Click_Warning_RewardAd()
    {
        var reason = currentWarningReason;
        if (reason is HCReason.FastHealingInjuredTournament or HCReason.AssigningGrasshopper && !GemEffectCanApply(reason)) return;
        AdvertisementController.Instance?.ShowRewardedForWarning(reason.ToString());
    }

    Text? WarningMessage
    {
        get
        {
            if (Panel_WarningPanel == null) return null;
            foreach (var child in Panel_WarningPanel.Children)
                if (child is Text t) return t;
            return null;
        }
    }

    static void PlayShowAnimation(Widget panel)
    {
        Tween.Kill(panel);
        panel.localScale = new Vector2(ShowPopScale);
        Tween.Scale(panel, 1f, ShowPopLength).SetEase(Ease.OutBack);
    }

    // Fades out over the last moments, then closes; game time, so a stopped game keeps it open.
    IEnumerator CloseWarningLater(Panel panel, Color colour)
    {
        yield return Wait.Seconds(WarningShown - WarningFade);
        for (var t = 0f; t < WarningFade; t += Time.deltaTime)
        {
            var k = 1f - t / WarningFade;
            panel.color = colour.WithAlpha(colour.a * k);
            if (WarningMessage is { } message) message.color = message.color.WithAlpha(k);
            yield return null;
        }
        i = null;
        Hide_Warning_Not();
    }

    static void Pulse(Widget? icon)
    {
        if (icon == null) return;
        Tween.Kill(icon);
        icon.localScale = Vector2.One;
        Tween.Scale(icon, IconPulseScale, IconPulseLength).SetEase(Ease.Pulse).SetLoops(2);
    }
}
