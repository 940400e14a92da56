/*
 * Checks, reason by reason, what a watched rewarded advert grants in a full town. Table pairs each
 * reason with an Arrange that prepares the game and hands back the check to run afterwards. The
 * theory goes through Town, the row's arrangement, Watch and the row's check, and also requires
 * that time and sound are back. A separate test covers a refused grant, where the advert holds the
 * game until it is closed.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Services;
using Courtyard.Story;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Audio;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Flow;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.School;

namespace Game.Tests.Services;

public class AdvertGrantTests
{
    const float Volume = 0.8f;
    const int Coins = 1000;

    /// <summary>Sets the town up for a reason and gives back the check of what the watched advert granted.</summary>
    delegate Action Arrange(GameHarness game, AdvertisementController ads);

    /// <summary>
    /// A key is the reason, optionally followed by a space and a note that tells two rows of one
    /// reason apart; only the part before the space goes to the controller. The arranging half runs
    /// before the advert and the returned half after it, so objects made in the first are captured
    /// for the second.
    /// </summary>
    static readonly Dictionary<string, Arrange> Table = new()
    {
        // Granted before the table, which has no row for it.
        ["Relive"] = (g, _) =>
        {
            // The player has to be dead before the advert, as the grant is a revival at half of
            // full health.
            g.DieAndWait();
            return () =>
            {
                Assert.False(g.Canvas().isGameOver);
                Assert.Equal(g.Hero().TotalHealth / 2, g.Hero().Health);
            };
        },
        ["IncreaseCapacity"] = (g, _) => () => Assert.Equal(20, g.Prefs.GetInt("StudentSchoolCapacity", 10)),
        ["FastHome"] = (g, _) =>
        {
            g.Place(new Vector3(10, 0, 0), 0);
            g.Manager.isInHouse = false;
            return () =>
            {
                // The move home takes game time, so two HouseMoveStep spans and a little more pass
                // before the flag is read.
                g.Advance(2 * AdvancedGameManager.HouseMoveStep + 0.1f);
                Assert.True(g.Manager.isInHouse);
            };
        },
        ["ShorteningArenaFightTime"] = (g, _) =>
        {
            g.Canvas().currentWarningReason = HCReason.ShorteningArenaFightTime;
            return () =>
            {
                // The last tournament must now lie a day back. The upper bound is taken after the
                // grant, so the stored time falls slightly below it, and a minute is allowed for
                // the run.
                Assert.InRange(StoryKeys.GetLastTournamentTime()!.Value, DateTime.UtcNow.AddDays(-1).AddMinutes(-1), DateTime.UtcNow.AddDays(-1));
                Assert.Equal(AdvertisementController.TournamentShortened, g.Widget<Text>("Text_Warning").text);
                Assert.Equal(HCReason.None, g.Canvas().currentWarningReason);
            };
        },
        ["FastHealingInjuredTournament"] = (g, ads) =>
        {
            var s = Hurt(g);
            // The controller finds whom to heal through tempStudent, and the grant clears it so
            // that a later advert cannot heal the same student again.
            ads.tempStudent = s.gameObject;
            g.Canvas().currentWarningReason = HCReason.FastHealingInjuredTournament;
            return () =>
            {
                Assert.Equal(s.TotalHealth, s.Health);
                Assert.Null(ads.tempStudent);
                Assert.Equal(HCReason.None, g.Canvas().currentWarningReason);
            };
        },
        // The student left the school while the advert ran: nothing to heal, and the reason goes.
        ["FastHealingInjuredTournament gone"] = (g, ads) =>
        {
            var s = Hurt(g);
            ads.tempStudent = s.gameObject;
            // Leaving the roster while tempStudent still points at the student is the case under
            // test: the health stays at 1, yet the warning reason is cleared.
            g.Roster().CurrentStudentList.Remove(s);
            g.Canvas().currentWarningReason = HCReason.FastHealingInjuredTournament;
            return () =>
            {
                Assert.Equal(1f, s.Health);
                Assert.Equal(HCReason.None, g.Canvas().currentWarningReason);
            };
        },
        ["StudentHealing"] = (g, _) =>
        {
            var s = Hurt(g);
            // This reason takes the student from the manager's selection and not from tempStudent,
            // and closes the offer panel once it has healed.
            g.Manager.SelectedStudentList = s;
            var offer = g.Canvas().PaneL_StudentHealing!;
            offer.SetActive(true);
            return () =>
            {
                Assert.Equal(s.TotalHealth, s.Health);
                Assert.False(offer.activeSelf);
            };
        },
        ["AssigningGrasshopper"] = (g, ads) =>
        {
            var s = Hurt(g);
            ads.tempStudent = s.gameObject;
            // Opens the warning panel first, so that the check can show the grant closing it.
            g.Canvas().Show_Warning_Not("How?", true, 0, true, true, 0);
            return () =>
            {
                Assert.True(s.isHelper);
                Assert.Null(ads.tempStudent);
                Assert.False(g.Canvas().Panel_WarningPanel!.activeSelf);
            };
        },
        ["Hint"] = (g, ads) =>
        {
            var button = g.Canvas().Panel_GameUI!.Add(new Button("Button_Hint_Test"));
            ads.tempHintButton = button;
            // Hint 2 points at the school sign. The button that asked for the hint is hidden once
            // it is granted.
            ads.tempTutID = 2;
            return () =>
            {
                Assert.Contains(g.Find("SchoolSign")!, g.Get<TargetPointer>().PointedTargetList);
                Assert.False(button.activeSelf);
            };
        },
        ["Invisible"] = (_, _) => () => { },
        ["RefillStamina"] = (g, _) =>
        {
            // Stamina starts at 1, so reaching the total can only come from the refill.
            g.Hero().Stamina = 1;
            return () => Assert.Equal(g.Hero().TotalStamina, g.Hero().Stamina);
        },
        ["WatchEarn"] = (g, _) => () => Assert.Equal(Coins + 150, g.Coins()),
        ["Color7"] = (g, _) => () => Assert.Equal(1, g.Prefs.GetInt("Color7", 0)),
        ["AvatarAvailable"] = (g, ads) =>
        {
            var button = g.Canvas().Panel_GameUI!.Add(new Button("Button_Reward_Test"));
            ads.tempHintButton = button;
            // The avatar's number comes from tempTutID, as the reason carries none: 5 gives the
            // key "AvatarAvailable5".
            ads.tempTutID = 5;
            return () =>
            {
                Assert.Equal(1, g.Prefs.GetInt("AvatarAvailable5", 0));
                Assert.False(button.activeSelf);
                Assert.Equal(1, g.LogCount("LastRewardType2 tempHintButton: Button_Reward_Test"));
            };
        },
        ["ExtraSpeed"] = Potion(0),
        ["ExtraHitPower"] = Potion(1),
        ["DamageDecreaser"] = Potion(2),
        ["StaminaIncreaser"] = Potion(3),
        ["HealthIncreaser"] = Potion(4),
        // No row: the coins stay, and the game only runs and sounds again.
        ["Nothing like it"] = (g, _) => () => Assert.Equal(Coins, g.Coins()),
    };

    /// <summary>
    /// Theory cases are read from the table's keys, so a new row becomes a test case without
    /// further changes.
    /// </summary>
    public static TheoryData<string> Reasons => new(Table.Keys);

    /// <summary>
    /// Builds the row for one of the five potions. A stock of 2 beforehand must become 3, which
    /// shows that the grant adds to the stock and does not overwrite it.
    /// </summary>
    static Arrange Potion(int stock) => (g, _) =>
    {
        g.Prefs.SetInt("Smuggler_" + stock, 2);
        // Steps from ExtraSpeed by the stock number, so the five potion reasons must stay
        // consecutive in HCReason and in the order of the table's rows.
        g.Canvas().currentWarningReason = HCReason.ExtraSpeed + stock;
        return () =>
        {
            Assert.Equal(3, g.Prefs.GetInt("Smuggler_" + stock, 0));
            Assert.Equal(HCReason.None, g.Canvas().currentWarningReason);
        };
    };

    /// <summary>A registered student at 1 health.</summary>
    static StudentScript Hurt(GameHarness game)
    {
        var s = new GameObject(game.World, "Hurt student").AddComponent<StudentScript>(s =>
        {
            s.currentStatus = Status.Registered;
            s.TotalHealth = 100;
            s.Health = 1;
        });
        // Healing depends on the roster, as the "gone" row shows, so the student is added to it by
        // hand here.
        game.Roster().CurrentStudentList.Add(s);
        return s;
    }

    static (GameHarness game, FakeAds ads, AdvertisementController controller) Town()
    {
        var ads = new FakeAds();
        var game = FlowKit.Town(coins: Coins, ads: ads);
        // A volume below full tells a true restore from a plain reset to 1.
        AudioListener.volume = Volume;
        return (game, ads, game.Get<AdvertisementController>());
    }

    /// <summary>Asks for the advert, lets the player watch it to the end, before its close.</summary>
    static void Watch(GameHarness game, FakeAds ads, AdvertisementController controller, string reason)
    {
        // Readiness must be set before the ask, since with none ready the controller shows nothing
        // and only asks for a load.
        ads.RewardedReady = true;
        controller.ShowRewarded(reason);
        Assert.True(Time.Scale.Holds(AdvertisementController.AdvertTimeStop));
        // Only the reward is raised, not the close. What a test sees after Watch is therefore the
        // work of the grant alone.
        ads.RaiseRewardedEarned();
        game.Use();
    }

    [Theory]
    [MemberData(nameof(Reasons))]
    public void A_watched_advert_grants_what_its_reason_stands_for_and_the_game_runs_and_sounds_again(string row)
    {
        var (game, ads, controller) = Town();
        // Arranging must come before Watch, because the grant reads the fields and game state set
        // here.
        var check = Table[row](game, controller);

        Watch(game, ads, controller, row.Split(' ')[0]);

        // The close has not been raised yet, so the grant itself must have let time go and brought
        // the volume back.
        Assert.False(Time.Scale.Holds(AdvertisementController.AdvertTimeStop));
        Assert.Equal(Volume, AudioListener.volume);
        check();
    }

    [Fact]
    public void A_helper_refused_at_the_limit_grants_nothing_and_the_advert_keeps_the_game_stopped_until_it_closes()
    {
        var (game, ads, controller) = Town();
        // Fills the roster with as many helpers as are allowed, so the hurt student added next is
        // one too many.
        game.FillRoster(StudentScript.HelperLimit, helpers: true);
        var s = Hurt(game);
        controller.tempStudent = s.gameObject;

        Watch(game, ads, controller, "AssigningGrasshopper");

        Assert.False(s.isHelper);
        // A refusal leaves tempStudent in place, unlike a successful grant, which clears it.
        Assert.Same(s.gameObject, controller.tempStudent);
        Assert.True(Time.Scale.Holds(AdvertisementController.AdvertTimeStop));
        Assert.Equal(0f, AudioListener.volume);
        // With nothing granted, the close is what releases time and restores the volume.
        ads.RaiseRewardedClosed();
        Assert.False(Time.Scale.Holds(AdvertisementController.AdvertTimeStop));
        Assert.Equal(Volume, AudioListener.volume);
    }
}
