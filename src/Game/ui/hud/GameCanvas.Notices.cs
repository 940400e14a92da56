/*
 * Shows a signed amount on a panel, moves and fades it over 1.4 seconds, then hides the panel. The
 * public methods only pick a panel and its text; ShowNotice sets wording and colour, stops that
 * panel's earlier run and starts FloatAway. The notices dictionary keeps each panel's resting
 * position and latest run, so one panel's notice does not cut short another's.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.UI;

// The floating "+n"/"-n" notices beside the counters, after every change of coins, gems and experience.
public sealed partial class GameCanvas
{
    public Panel? Panel_SpendGetNotification;
    public Text? Text_SpendGetNotification;
    public Panel? Panel_SpendGetNotificationGem;
    public Text? Text_SpendGetNotificationGem;
    public Panel? Panel_ManaMinusNotification;
    public Text? Text_ManaMinusNotification;

    public static readonly Color NoticeGain = new(0, 1, 0, 1);
    public static readonly Color NoticeLoss = new(1, 0, 0, 1);

    const float NoticeLength = 1.4f;
    const float NoticeRise = 60f;

    readonly Dictionary<Panel, (Vector2 home, SequenceHandle? run)> notices = new();

    public void Show_SpendGet(int amount) => ShowNotice(Panel_SpendGetNotification, Text_SpendGetNotification, amount);

    public void Show_SpendGetGem(int amount) => ShowNotice(Panel_SpendGetNotificationGem, Text_SpendGetNotificationGem, amount);

    public void Show_ManaAnimation(int amount) => ShowNotice(Panel_ManaMinusNotification, Text_ManaMinusNotification, amount);

    // A zero amount replays the notice with its previous text and colour.
    void ShowNotice(Panel? panel, Text? text, int amount)
    {
        if (panel == null || text == null) return;
        if (amount > 0)
        {
            text.color = NoticeGain;
            text.text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        }
        else if (amount < 0)
        {
            text.color = NoticeLoss;
            text.text = amount.ToString(CultureInfo.InvariantCulture);
        }
        // The resting position is read only on a panel's first show; a later show may interrupt a
        // run with the panel displaced, and reading it then would make the notice drift.
        if (!notices.TryGetValue(panel, out var state)) state = (panel.anchoredPosition, null);
        StopSequence(state.run);
        panel.anchoredPosition = state.home;
        panel.SetActive(true);
        notices[panel] = (state.home, StartSequence(FloatAway(panel, text, state.home)));
    }

    static IEnumerator FloatAway(Panel panel, Text text, Vector2 home)
    {
        // A stopped run can leave the text half faded, and a zero amount sets no colour, so full
        // alpha is restored here.
        var colour = text.color.WithAlpha(1f);
        for (var t = 0f; t < NoticeLength; t += Time.deltaTime)
        {
            var k = t / NoticeLength;
            panel.anchoredPosition = home - new Vector2(0, NoticeRise * k);
            // Opaque for the first half, then a linear fade: at t = 1.05, k is 0.75 and alpha 0.5.
            text.color = colour.WithAlpha(k < 0.5f ? 1f : 2f * (1f - k));
            yield return null;
        }
        panel.anchoredPosition = home;
        text.color = colour;
        panel.SetActive(false);
    }
}
