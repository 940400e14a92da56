/*
 * Exercises the warning panel of GameCanvas: the gem shortcut, the offer to cover missing coins
 * with gems, the timed notices and the wrong-tool message. Town builds a running game with a
 * chosen number of gems, and Student puts a student into it for the warnings that act on one. A
 * test sets currentWarningReason and Warning_Current_Needed_Gem on the canvas first, then shows
 * the warning, because the reason decides what the panel's buttons say and do. It then presses a
 * button or advances the game's clock and reads the result from widgets, gems and saved
 * preferences.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Services;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Interface;

public class WarningTests
{
    /// <summary>
    /// Returns the canvas together with the game because nearly all the checks start from it. With
    /// zero gems the grant is skipped, and the purse stays at zero.
    /// </summary>
    static (GameHarness game, GameCanvas canvas) Town(int gems)
    {
        // Stage 7 is the baseline for the helper case below, which expects the preference to read
        // 8 after one successful assignment.
        var game = GameHarness.Town(p => p.SetInt("Stage", 7));
        // Past the morning blink, which covers the screen.
        game.Advance(1f);
        if (gems > 0) game.Manager.Get(CollactableType.Gem, gems, SpendReasons.AdReward);
        return (game, game.Get<GameCanvas>());
    }

    /// <summary>
    /// Adds a student by hand, without going through the spawner's own routine. Health starts at 0
    /// so that a paid healing, which must bring it to TotalHealth, shows as a change.
    /// </summary>
    static StudentScript Student(GameHarness game, string name, bool helper = false)
    {
        var student = new GameObject(game.World, name).AddComponent<StudentScript>(s =>
        {
            s.isHelper = helper;
            s.Health = 0;
        });
        // Membership of this list counts separately from the object being alive: the "dismissed"
        // case takes the student out of it and leaves the object in the world.
        game.Get<StudentSpawner>().CurrentStudentList.Add(student);
        return student;
    }

    static int Gems(GameHarness game) => GameInfo.GetGem(0);

    /// <summary>
    /// Gives the empty string when the panel is closed, whatever text it still holds. A test that
    /// cares about the leftover text has to read Text_Warning itself.
    /// </summary>
    static string Shown(GameHarness game)
    {
        var panel = game.Widget<Panel>("Panel_WarningPanel");
        return panel.activeSelf ? game.Widget<Text>("Text_Warning").text : "";
    }

    // reason, price, gems held, the student ("here", "dismissed", "destroyed", "none"), helpers already,
    // -> gems left, the effect applied, the warning then shown (a word id, its XXX the student's name; "question" or "" for none),
    //    the insufficient-gems panel open, the reason afterwards
    public static TheoryData<HCReason, int, int, string, int, int, bool, string, bool, HCReason> GemPresses => new()
    {
        { HCReason.AssigningGrasshopper, 1, 3, "here", 0, 2, true, "", false, HCReason.None },
        { HCReason.AssigningGrasshopper, 1, 3, "here", 5, 3, false, nameof(WordIDs.Warning_GrasshopperMax), false, HCReason.AssigningGrasshopper },
        { HCReason.AssigningGrasshopper, 1, 3, "dismissed", 0, 3, false, nameof(WordIDs.Warning_StudentGone), false, HCReason.None },
        { HCReason.AssigningGrasshopper, 1, 0, "here", 0, 0, false, "question", true, HCReason.AssigningGrasshopper },
        { HCReason.FastHealingInjuredTournament, 2, 2, "here", 0, 0, true, nameof(WordIDs.Relived), false, HCReason.None },
        { HCReason.FastHealingInjuredTournament, 2, 5, "destroyed", 0, 5, false, nameof(WordIDs.Warning_StudentGone), false, HCReason.None },
        { HCReason.FastHealingInjuredTournament, 2, 5, "none", 0, 5, false, nameof(WordIDs.Warning_StudentGone), false, HCReason.None },
        { HCReason.ShorteningArenaFightTime, 2, 3, "none", 0, 1, true, nameof(WordIDs.Warning_TournamentZamani), false, HCReason.None },
        { HCReason.ExtraSpeed, 1, 3, "none", 0, 3, false, "question", false, HCReason.ExtraSpeed },
    };

    /// <summary>
    /// Each row sets up one press of the gem button. In the first, 3 gems at a price of 1 leave 2,
    /// the target becomes a helper and the panel closes. In the second, five helpers already exist,
    /// so the press is refused: the 3 gems stay, the maximum warning shows and the reason is kept.
    /// When the student is gone the gems also stay, but the reason is cleared.
    /// </summary>
    [Theory]
    [MemberData(nameof(GemPresses))]
    public void The_gem_shortcut_pays_only_for_an_effect_that_applies(HCReason reason, int price, int gems, string student, int helpers,
        int gemsLeft, bool applied, string shown, bool notEnough, HCReason reasonAfter)
    {
        var (game, canvas) = Town(gems);
        // Helpers are created before the target. The rows that succeed in assigning have none, so
        // there the target is the first student in the list.
        for (var k = 0; k < helpers; k++) Student(game, "Helper" + k, helper: true);
        var target = student == "none" ? null : Student(game, "Target");
        // The advert controller holds the student the warning is about. In the "none" rows it gets
        // null, as if nobody had been chosen.
        game.Get<AdvertisementController>().tempStudent = target?.gameObject;
        // Two ways to lose a student: this one leaves the list but still exists, while the next
        // one is destroyed and not taken off the list by the test. Both must end in the same
        // warning with no gems spent.
        if (student == "dismissed") game.Get<StudentSpawner>().CurrentStudentList.Remove(target!);
        if (student == "destroyed") game.World.Destroy(target!.gameObject);
        game.Frames(1);

        // Reason and price have to be in place before the panel is shown and its button pressed,
        // since the press takes both from the canvas.
        canvas.currentWarningReason = reason;
        canvas.Warning_Current_Needed_Gem = price;
        canvas.Show_Warning_Not("question", true, 0, true, true, 0);
        Assert.True(Canvas.Of(game.World).Click("Button_WarningGem"));
        game.Frames(1);

        Assert.Equal(gemsLeft, Gems(game));
        // Looks for the real effect of each reason, not for the message. Healing checks IsAlive
        // first, so Health is read only from a student who exists, which matters in the rows where
        // the target is null or destroyed. The arena case expects the stored tournament time to
        // lie one day back, give or take a minute. ExtraSpeed falls to the default and counts as
        // having no effect.
        var effect = reason switch
        {
            HCReason.AssigningGrasshopper => target!.isHelper,
            HCReason.FastHealingInjuredTournament => target.IsAlive() && target!.Health == target.TotalHealth,
            HCReason.ShorteningArenaFightTime => Courtyard.Story.StoryKeys.GetLastTournamentTime() is { } t &&
                Math.Abs((DateTime.UtcNow.AddDays(-1) - t).TotalMinutes) < 1,
            _ => false,
        };
        Assert.Equal(applied, effect);
        // An expected "question" means the first text is still on screen, and "" means the panel
        // is closed; anything else is a word id to look up. Without a target the replacement is
        // null, which makes Replace delete the XXX.
        Assert.Equal(shown is "" or "question" ? shown : Loc.Get(Enum.Parse<WordIDs>(shown)).Replace("XXX", target?.Name), Shown(game));
        Assert.Equal(notEnough, game.Widget<Panel>("Panel_NotEnough").activeSelf);
        // The only row that gets here holds 0 gems against a price of 1, hence one more.
        if (notEnough) Assert.Equal("You need 1 more gems.", game.Widget<Text>("Text_Description").text);
        Assert.Equal(reasonAfter, canvas.currentWarningReason);
        if (reason == HCReason.AssigningGrasshopper && applied)
        {
            // The helper flag is saved under the student's position in the list, 0 here because no
            // helpers came before. The stage has risen from 7 to 8.
            Assert.Equal(1, game.Prefs.GetInt("Student0_IsHelper"));
            Assert.Equal(8, game.Prefs.GetInt("Stage"));
        }
    }

    /// <summary>
    /// Calls the spending method directly, with no panel shown, to look only at what a successful
    /// assignment does to the selected student's button.
    /// </summary>
    [Fact]
    public void A_helper_made_with_gems_marks_the_office_button_yellow()
    {
        var (game, canvas) = Town(1);
        var target = Student(game, "Target");
        game.Get<AdvertisementController>().tempStudent = target.gameObject;
        // Both widgets are made here and handed to the canvas, so the test can read colour, label
        // and visibility from objects it holds itself.
        var button = new Button("Button_SelectedStudent_Assign");
        var price = new Widget("Button_SelectedStudent_AssignPrice");
        canvas.Button_SelectedStudent_Assign = button;
        canvas.Button_SelectedStudent_AssignPrice = price;

        canvas.currentWarningReason = HCReason.AssigningGrasshopper;
        canvas.Warning_Current_Needed_Gem = 1;
        canvas.Click_Warning_Spend_HC();

        // Once the student is a helper the same button offers removal, and since that has no price
        // to show, the price widget goes away.
        Assert.Equal(GameCanvas.HelperYellow, button.background.color);
        Assert.Equal(Loc.Get(WordIDs.Button_GrasshopperRemove), button.label.text);
        Assert.False(price.activeSelf);
    }

    // missing coins, gems held -> panel open, gems in the text, the text, convert offered
    [Theory]
    [InlineData(0, 5, false, 0, "", false)]
    [InlineData(-40, 5, false, 0, "", false)]
    [InlineData(1, 0, true, 1, nameof(WordIDs.Warning_NeedXXXGem), false)]
    [InlineData(30, 5, true, 1, nameof(WordIDs.Warning_NeedXXXGemDouble), true)]
    [InlineData(49, 1, true, 1, nameof(WordIDs.Warning_NeedXXXGemDouble), true)]
    [InlineData(50, 1, true, 2, nameof(WordIDs.Warning_NeedXXXGem), false)]
    [InlineData(75, 3, true, 3, nameof(WordIDs.Warning_NeedXXXGemDouble), true)]
    public void A_coin_warning_offers_the_shortfall_in_gems(int missing, int gems, bool open, int gemsNeeded, string text, bool convert)
    {
        // The rows fit one gem for every full 25 coins, with a minimum of one: 1 and 49 coins give
        // 1 gem, 50 gives 2 and 75 gives 3. Convert is offered when the gems held cover that
        // number, so 50 missing coins with 1 gem held leave only the gem button.
        var (game, canvas) = Town(gems);

        canvas.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, missing);

        Assert.Equal(open, game.Widget<Panel>("Panel_NotEnough").activeSelf);
        // With nothing missing, or a negative amount, the panel stays closed and there is no text
        // or button to check.
        if (!open) return;
        Assert.Equal(gemsNeeded, notEnoughScript.GemsFor(missing));
        // The number is formatted with the invariant culture, so the expected text does not vary
        // with the machine's settings.
        var expected = Loc.Get(Enum.Parse<WordIDs>(text)).Replace("XXX", gemsNeeded.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, game.Widget<Text>("Text_Description").text);
        Assert.True(game.Widget<Button>("Button_Gem").activeSelf);
        Assert.Equal(convert, game.Widget<Button>("Button_Convert").activeSelf);
    }

    [Fact]
    public void Converting_pays_the_missing_coins_with_their_gems()
    {
        // 60 missing coins cost 2 gems, so 5 become 3. The purse then holds exactly the 60 that
        // were missing, not the 50 that two full steps of 25 would make.
        var (game, canvas) = Town(5);
        canvas.Show_Warning_Not("", false, 1, false, false, 60);

        Assert.True(Canvas.Of(game.World).Click("Button_Convert"));

        Assert.Equal(3, Gems(game));
        Assert.Equal(60, GameInfo.GetMoney(0));
        Assert.False(game.Widget<Panel>("Panel_NotEnough").activeSelf);
    }

    /// <summary>
    /// The first warning is shown at 0 seconds and the second at 3. At 7.5 the second has been up
    /// for 4.5 seconds and must still be there, although the first one's time is over; at 8.2,
    /// after 5.2 seconds of its own, it must be gone. A timer left over from the first warning
    /// would close the second too early.
    /// </summary>
    [Fact]
    public void A_second_warning_replaces_the_first_with_its_own_buttons_and_deadline()
    {
        var (game, canvas) = Town(0);
        canvas.currentWarningReason = HCReason.AssigningGrasshopper;
        canvas.Warning_Current_Needed_Gem = 1;
        canvas.Show_Warning_Not("first", true, 0, true, true, 0);
        Assert.Equal(Loc.Get(WordIDs.Warning_RewardText_Assign), canvas.Button_WarningRewardAd_WhatWillDo!.text);
        game.Advance(3f);

        // With no reason and the gem option off, nothing of the first warning may remain: the gem
        // button is hidden, its price reads 0 again and the advert button says Skip.
        canvas.currentWarningReason = HCReason.None;
        canvas.Show_Warning_Not("second", false, 0, true, false, 0);
        game.Advance(4.5f);

        Assert.Equal("second", Shown(game));
        // Alpha is set to 1 on both sides, so only the hue is compared and the panel's
        // transparency at that moment does not matter.
        Assert.Equal(canvas.color_negative.WithAlpha(1), game.Widget<Panel>("Panel_WarningPanel").color.WithAlpha(1));
        Assert.False(game.Widget<Button>("Button_WarningGem").activeSelf);
        Assert.Equal("0", canvas.Button_WarningGem_Text!.text);
        Assert.True(game.Widget<Button>("Button_WarningRewardAd").activeSelf);
        Assert.Equal(Loc.Get(WordIDs.Button_Skip), canvas.Button_WarningRewardAd_WhatWillDo!.text);
        game.Advance(0.7f);
        Assert.Equal("", Shown(game));
        // The closed panel already makes Shown return an empty string, so the widget is read
        // directly to prove that its text was cleared as well.
        Assert.Equal("", game.Widget<Text>("Text_Warning").text);
    }

    /// <summary>
    /// Pairs each method with the panel it opens and the constant for how long that stays. Methods
    /// are passed as names because one of them can only be reached by name.
    /// </summary>
    public static TheoryData<string, string, float> TimedNotices => new()
    {
        { nameof(GameCanvas.Show_Warning_TeachMove), "Panel_Warning_TeachMove", GameCanvas.MoveReminderShown },
        { nameof(GameCanvas.Show_Warning_PerformMove), "Panel_Warning_PerformMove", GameCanvas.MoveReminderShown },
        { nameof(GameCanvas.Show_AmcaWarning), "Panel_Amca100Warning", GameCanvas.AmcaWarningShown },
        { nameof(GameCanvas.Show_Panel_RaidLoot), "Panel_RaidLoot", GameCanvas.RaidLootShown },
        { nameof(GameCanvas.Show_Warning_Baskin), "Panel_Baskin", GameCanvas.PanelShown },
    };

    /// <summary>
    /// The second call comes one second before the first would run out. After another 1.5 seconds
    /// the first timer is half a second overdue, yet the panel must be open; after the full length
    /// plus half a second from the second call it must be closed. This needs lengths above 1.5
    /// seconds.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimedNotices))]
    public void A_notice_shown_again_runs_its_full_time_from_the_second_call(string call, string panelName, float length)
    {
        var (game, canvas) = Town(0);
        var panel = game.Widget<Panel>(panelName);
        void Show()
        {
            // Baskin has no case of its own and takes the default, so a new row in TimedNotices
            // needs a case here or it would show the wrong panel.
            switch (call)
            {
                case nameof(GameCanvas.Show_Warning_TeachMove): canvas.Show_Warning_TeachMove(); break;
                case nameof(GameCanvas.Show_Warning_PerformMove): canvas.Show_Warning_PerformMove(); break;
                // No code shows the uncle's notice: the scene data calls it by name.
                case nameof(GameCanvas.Show_AmcaWarning): Assert.True(game.World.CallByName("GameCanvas", call)); break;
                case nameof(GameCanvas.Show_Panel_RaidLoot): canvas.Show_Panel_RaidLoot(50); break;
                default: canvas.Show_Warning_Baskin(1); break;
            }
        }

        Show();
        game.Advance(length - 1f);
        Show();
        game.Advance(1.5f);
        Assert.True(panel.activeSelf, "the first call's timer closed the notice shown again");
        game.Advance(length - 1f);
        Assert.False(panel.activeSelf);
        // The argument given to Show_Warning_Baskin is an index into Schools, and that school's
        // name has to appear in the notice.
        if (call == nameof(GameCanvas.Show_Warning_Baskin))
            Assert.Equal(game.Manager.Schools[1].Name + " is raiding your school!", game.Widget<Text>("Panel_Baskin_Text").text);
    }

    [Theory]
    [InlineData(Hand_Type.Repair, nameof(WordIDs.Warning_RepairTool))]
    [InlineData(Hand_Type.Build, nameof(WordIDs.Warning_BuildTool))]
    [InlineData(Hand_Type.Clean, nameof(WordIDs.Warning_CleanTool))]
    [InlineData(Hand_Type.Free, "")]
    [InlineData(Hand_Type.Sword, "")]
    public void The_wrong_tool_warning_names_the_tool_needed(Hand_Type needed, string text)
    {
        var (game, canvas) = Town(0);
        canvas.Show_Warning_ByTool(needed);
        Assert.Equal(text == "" ? "" : Loc.Get(Enum.Parse<WordIDs>(text)), Shown(game));
        // The inventory icon is animated exactly when a text is shown. Free and Sword must leave
        // both the panel and the icon alone.
        Assert.Equal(text != "", Engine.Tweens.Tween.IsTweening(canvas.Icon_Inventory));
    }
}
