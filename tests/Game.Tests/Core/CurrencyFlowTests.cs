/*
 * Follows a change of coins, gems or experience from the manager's Spend and Get to everything it
 * touches: the stored entry, the save, the amount on screen, the notice, the analytics event and
 * the sound. Changes supplies the cases for the main test, and the others take up item ids,
 * experience spending, the sound gate, raid loot and the player's values. Each test starts a town
 * with its own stored entries, makes the change, and compares what the harness can observe.
 */
using System.Globalization;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.UI;
using Dusklore;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public class CurrencyFlowTests
{
    /// <summary>
    /// A spend may go below zero: 30 - 100 stores -70. A gain never stores less than zero: -70 + 50
    /// is -20 and 1 - 4 is -3, and both are stored as 0. Experience has no analytics flow.
    /// </summary>
    public static TheoryData<CollactableType, bool, int?, int, int, string, ResourceFlow?> Changes => new()
    {
        // type, spend?, stored before (null: no entry), amount, stored after, notice text, analytics flow
        { CollactableType.Money, true, 30, 100, -70, "-100", ResourceFlow.Sink },
        { CollactableType.Money, false, -70, 50, 0, "+50", ResourceFlow.Source },
        { CollactableType.Gem, true, 5, 2, 3, "-2", ResourceFlow.Sink },
        { CollactableType.Gem, false, 1, -4, 0, "-4", ResourceFlow.Source },
        { CollactableType.Experience, false, null, 10, 10, "+10", null },
        { CollactableType.Experience, false, 0, -1, 0, "-1", null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Spend_and_Get_store_save_show_and_report(CollactableType type, bool spend, int? before, int amount, int after, string notice, ResourceFlow? flow)
    {
        var name = type.ToString();
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            // The entry's key is "ENC_" plus the type's name, and the text widget below is found
            // by the same name.
            if (before != null) p.SetString("ENC_" + name, GameHarness.Scrambled(before.Value.ToString(CultureInfo.InvariantCulture)));
        });
        game.Frames(1);
        var m = game.Manager;
        // Counted after the first frame, so writes made while starting do not pass for the save of
        // this change.
        var writes = game.Prefs.WriteCount;

        if (spend) m.Spend(type, amount, SpendReasons.BuyingEquipment, "");
        else m.Get(type, amount, SpendReasons.ObjectiveReward);
        game.Frames(1);

        // The odd default would come back for a missing or unreadable entry, so it cannot be
        // mistaken for an expected amount.
        Assert.Equal(after, GameInfo.Get(name, 12345));
        Assert.True(game.Prefs.WriteCount > writes, "the change is saved");
        Assert.Equal(after.ToString(CultureInfo.InvariantCulture), game.Widget<Text>("Text_" + name).text);
        var popup = game.Widget<Text>(type switch
        {
            CollactableType.Money => "Text_SpendGetNotification",
            CollactableType.Gem => "Text_SpendGetNotificationGem",
            _ => "Text_ManaMinusNotification",
        });
        Assert.Equal(notice, popup.text);
        // The colour follows the sign in the notice and not the method called: a gain of -4 gems
        // shows as a loss. Setting alpha to 1 keeps a fade out of the comparison.
        Assert.Equal(notice[0] == '+' ? GameCanvas.NoticeGain : GameCanvas.NoticeLoss, popup.color.WithAlpha(1));

        var events = game.Analytics.ResourceEvents;
        if (flow == null)
        {
            Assert.Empty(events);
            return;
        }
        var e = Assert.Single(events);
        var reason = spend ? SpendReasons.BuyingEquipment : SpendReasons.ObjectiveReward;
        // The event carries the amount as passed in, not the change in the balance: the gain of -4
        // gems is reported as -4 although the balance only fell from 1 to 0. With no item id, the
        // reason fills both text fields.
        Assert.Equal(new ResourceEvent(flow.Value, type == CollactableType.Money ? "Coins" : "Gems", amount, reason, reason), e);
    }

    /// <summary>
    /// Null and the empty text both count as no item id.
    /// </summary>
    [Theory]
    [InlineData("", "BuyingPotion")]
    [InlineData(null, "BuyingPotion")]
    [InlineData("ExtraSpeed", "ExtraSpeed")]
    public void A_spend_reports_its_item_id_or_else_its_reason(string? itemId, string reported)
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Manager.Spend(CollactableType.Gem, 1, SpendReasons.BuyingPotion, itemId);

        var e = Assert.Single(game.Analytics.ResourceEvents);
        Assert.Equal(("BuyingPotion", reported), (e.ItemType, e.ItemId));
    }

    /// <summary>
    /// Experience cannot be spent. Even the key must stay absent, since a stored zero would already
    /// be a change.
    /// </summary>
    [Fact]
    public void A_spend_of_experience_changes_sends_and_plays_nothing()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Frames(1);
        var writes = game.Prefs.WriteCount;

        game.Manager.Spend(CollactableType.Experience, 5, SpendReasons.Experience, "");
        game.Frames(1);

        Assert.False(game.Prefs.HasKey("ENC_Experience"));
        Assert.Equal(writes, game.Prefs.WriteCount);
        Assert.Empty(game.Analytics.ResourceEvents);
        Assert.Empty(game.Get<AudioManager>().Played);
    }

    // A script of gains: C = a coin gain, M = an experience gain, each after the given seconds.
    [Theory]
    [InlineData("C0 C1.9", "audioClip_Coin")]
    [InlineData("C0 C2.1", "audioClip_Coin audioClip_Coin")]
    [InlineData("C0 M1.5", "audioClip_Coin")]
    [InlineData("C0 M2.1", "audioClip_Coin audioClip_Mana")]
    [InlineData("M0 C2.5", "audioClip_Mana")]
    [InlineData("M0 C3.1", "audioClip_Mana audioClip_Coin")]
    public void Coin_and_level_sounds_share_one_gate(string script, string heard)
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Frames(1);
        // The length of the gate depends on the sound that closed it. After a coin sound it is
        // still shut at 1.9 s and open at 2.1 s; after an experience sound it is still shut at 2.5
        // s and open at 3.1 s. A gain inside the gate is not heard later either.
        foreach (var step in script.Split(' '))
        {
            // The number is the wait since the step before, not since the start, and it passes
            // before the gain is made.
            game.Advance(float.Parse(step[1..], CultureInfo.InvariantCulture));
            game.Manager.Get(step[0] == 'C' ? CollactableType.Money : CollactableType.Experience, 1, SpendReasons.ObjectiveReward);
        }

        Assert.Equal(heard, string.Join(' ', game.Get<AudioManager>().Played.Select(p => p.Clip)));
    }

    [Fact]
    public void Raid_loot_pays_25_coins_a_defender_and_shows_its_notice()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Frames(1);

        game.Manager.GetRaidLoot(3);

        // Three defenders at 25 coins each.
        Assert.Equal(75, GameInfo.GetMoney(0));
        Assert.True(game.Widget<Panel>("Panel_RaidLoot").activeSelf);
        Assert.Contains("75", game.Widget<Text>("Panel_Text_RaidLoot").text, StringComparison.Ordinal);
        Assert.Equal(new ResourceEvent(ResourceFlow.Source, "Coins", 75, "RaidRivalSchoolLoot", "RaidRivalSchoolLoot"), Assert.Single(game.Analytics.ResourceEvents));
        // The notice closes by itself within this time, without a click.
        game.Advance(5.1f);
        Assert.False(game.Widget<Panel>("Panel_RaidLoot").activeSelf);
    }

    [Fact]
    public void Player_values_count_one_experience_without_an_entry_and_full_health_without_a_player()
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            p.SetString("ProfileName", "Iron Fist");
            p.SetInt("AvatarIndex", 3);
        });
        var m = game.Manager;
        game.Get<HeroPlayerScript>().Health = 55;
        m.UpdatePlayerValues();
        var v = m.playerValues;
        // No currency entry is stored, so experience counts as 1 while coins and gems count as 0.
        // Health is taken from the live player, here 55.
        Assert.Equal((1, 0, 0, "Iron Fist", 55f, 3), (v.Experience, v.Money, v.Gem, v.Name, v.Health, v.Symbol));

        game.World.Destroy(game.Find("Player"));
        // Lets the destruction take effect before the values are read again; health must then fall
        // back to 100 and not keep the old 55.
        game.Frames(1);
        m.UpdatePlayerValues();
        Assert.Equal(100f, m.playerValues.Health);
    }
}
