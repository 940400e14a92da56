/*
 * Builds the widgets of the daily login reward and wires them to a DailyRewardScript, which
 * receives the clicks and holds references to the parts. Build creates that script first, because
 * the button callbacks and the panel's fields both need it, then adds the opening button and the
 * panel. Panel fills the script's per-day arrays, where index i stands for day i + 1, and uses
 * Card and Done for the repeated pieces. Texts are looked up in the current language once, while
 * building.
 */
using System.Globalization;
using System.Numerics;
using Courtyard.Frontend;
using Courtyard.Frontend.Login;
using Courtyard.Frontend.Menu;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using static Courtyard.Scenes.WidgetParts;

namespace Courtyard.Scenes.Frontend;

/// <summary>
/// The menu's login reward: its button on the main screen under the leaderboard's, and the panel
/// of seven days (each with its reward, the pointer above the day to claim and the doubling button
/// below), built hidden over the menu.
/// </summary>
internal static class MenuDailyRewardBuilder
{
    /// <summary>
    /// Seven cards and six gaps fill the panel exactly: 40 + 7 * 200 + 6 * 20 + 40 = 1600. A change
    /// to either size or to the number of days needs a new panel width too.
    /// </summary>
    const float CardWidth = 200;
    const float CardGap = 20;

    static readonly Color Modal = new(0.07f, 0.08f, 0.12f, 0.96f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    static readonly Color AdvertPurple = new(0.52f, 0.3f, 0.7f);
    static readonly Color DoneGreen = new(0.4f, 0.9f, 0.45f);
    static readonly Color Secondary = new(0.16f, 0.18f, 0.26f, 0.95f);
    static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    public static void Build(Widget mainScreen, MainMenuCanvas menu)
    {
        var world = menu.gameObject.World;
        var daily = new GameObject(world, "DailyReward").AddComponent<DailyRewardScript>();
        var open = Button(mainScreen, "Button_ShowDailyReward", Loc.Get(WordIDs.LoginReward_Open), Gold, daily.Click_RewardDailyButton);
        open.label.color = Ink;
        open.At(120, 860, 560, 110);
        daily.button_ShowDailyReward = open;
        // Hung on the root instead of the main screen, so it is centred over the whole menu.
        daily.dailyRewardPanel = Panel(mainScreen.root, daily, FrontendData.Of(world.Runtime).LoginRewards);
    }

    /// <summary>
    /// The rewards must hold at least LoginReward.Days entries, or the loop runs past the end;
    /// further entries are ignored.
    /// </summary>
    static Panel Panel(Widget root, DailyRewardScript daily, LoginReward[] days)
    {
        var panel = root.Add(new Panel("dailyRewardPanel") { color = Modal });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1600, 760));
        panel.Add(new Text("Text_DailyReward_Title", Loc.Get(WordIDs.LoginReward_Title)) { fontSize = 56, color = Gold, alignment = TextAlign.Center, raycastTarget = false })
            .At(40, 30, 1520, 70);
        daily.text_Description = panel.Add(new Text("text_Description", Loc.Get(WordIDs.LoginReward_Intro)) { fontSize = 34, alignment = TextAlign.Center, raycastTarget = false });
        daily.text_Description.At(40, 110, 1520, 60);

        for (var i = 0; i < LoginReward.Days; i++)
        {
            // Declared inside the loop so that each callback keeps its own day. A callback using i
            // would see the value left after the loop, the same for every card.
            var n = i + 1;
            var x = 40 + i * (CardWidth + CardGap);
            var card = Card(panel, n, days[i], x, () => daily.Click_Get_Reward_Day(n));
            daily.button_reward[i] = card;
            // Above its day, and gone with it once the day is claimed.
            daily.button_rewardPointer[i] = card.Add(new Text($"button_reward{n}Pointer", "↓") { fontSize = 60, color = Gold, alignment = TextAlign.Center, raycastTarget = false })
                .At(0, -75, CardWidth, 70);
            // A child of the panel, not of the card, so it can still be shown when the claimed
            // day's card is hidden. It starts 20 below the card, which ends at 260 + 240 = 500.
            var twice = Button(panel, $"button_reward{n}Double", Loc.Get(WordIDs.LoginReward_Double), AdvertPurple, () => daily.GetDouble(n), fontSize: 32);
            twice.At(x, 520, CardWidth, 80);
            twice.SetActive(false);
            daily.button_rewardDouble[i] = twice;
        }

        // The two notes lie side by side, 40 to 540 and 560 to 1060, so both can show at once and
        // still clear the close button at 1260.
        daily.image_RewardDone = Done(panel, "image_RewardDone", WordIDs.LoginReward_Collected, 40);
        daily.image_RewardDone2 = Done(panel, "image_RewardDone2", WordIDs.LoginReward_Doubled, 560);
        Button(panel, "Button_DailyReward_Close", Loc.Get(WordIDs.LoginReward_Close), Secondary, daily.CloseDailyReward).At(1260, 640, 300, 90);
        panel.SetActive(false);
        return panel;
    }

    // A day: its number, and what it pays with the currency's icon.
    static Button Card(Widget panel, int n, LoginReward reward, float x, Action claim)
    {
        // The button's own label stays empty because the children below draw the content; they
        // ignore raycasts, so a click on the icon or a text still reaches the card.
        var card = Button(panel, $"button_reward{n}", "", Secondary, claim);
        card.At(x, 260, CardWidth, 240);
        // The translated text carries XXX where the number belongs; a translation without it shows
        // no day number.
        card.Add(new Text($"Text_Day{n}", Loc.Get(WordIDs.LoginReward_Day).Replace("XXX", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)) { fontSize = 36, alignment = TextAlign.Center, raycastTarget = false })
            .At(0, 20, CardWidth, 50);
        // Gems take precedence: a reward of 5 gems and 100 coins would show only the 5 with the
        // gem icon, and one with neither shows a coin and 0.
        var gems = reward.Gems > 0;
        card.Add(new Image($"Icon_Day{n}", gems ? "Icon_Gem" : "Icon_Coin") { color = gems ? GemBlue : Gold, raycastTarget = false }).At(70, 90, 60, 60);
        card.Add(new Text($"Text_Amount{n}", (gems ? reward.Gems : reward.Coins).ToString(CultureInfo.InvariantCulture)) { fontSize = 44, alignment = TextAlign.Center, raycastTarget = false })
            .At(0, 165, CardWidth, 56);
        return card;
    }

    /// <summary>
    /// Starts hidden and is returned so that the script can show it later.
    /// </summary>
    static Text Done(Widget panel, string name, WordIDs text, float x)
    {
        var done = panel.Add(new Text(name, Loc.Get(text)) { fontSize = 40, color = DoneGreen, raycastTarget = false });
        done.At(x, 650, 500, 70);
        done.SetActive(false);
        return done;
    }
}
