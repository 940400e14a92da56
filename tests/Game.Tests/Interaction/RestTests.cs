/*
 * Covers the bed and the massage by placing an item of that kind, using it and advancing the game
 * past the time the player is held. The first test compares clock, health and stamina before and
 * after; the others look at the massage's price, rewards and refusals. The massage needs both the
 * stored Objective5 and enough coins, so tests that expect it to work set these up first.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Students;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Story;

namespace Game.Tests.Interaction;

// The bed's night and the massage's hour: the clock, health and stamina, and the player held meanwhile.
public class RestTests
{
    static readonly Vector3 Spot = new(40, 0.6f, 30);

    /// <summary>
    /// At 80000 s (about 22:13) the night passes midnight and adds a day; at 3600 s (01:00) it does
    /// not. Both wake at 28800 s, 08:00. The massage adds 3600 s to 40000. The upper bound leaves
    /// 3400 s for the clock running on meanwhile.
    /// </summary>
    [Theory]
    // kind, time of day -> day added, time of day after (from, to), seconds the player is held
    [InlineData(ItemType.Bed, 80000f, 1, 28800f, 28800f + 40f * 85, 4.5f)]
    [InlineData(ItemType.Bed, 3600f, 0, 28800f, 28800f + 40f * 85, 4.5f)]
    [InlineData(ItemType.MassageCenter, 40000f, 0, 43600f, 43600f + 40f * 85, 5.5f)]
    public void Resting_moves_the_clock_restores_fifty_health_and_stamina_and_gives_the_player_back(
        ItemType kind, float time, int daysAdded, float timeFrom, float timeTo, float held)
    {
        var game = ItemDispatchTests.Town(p =>
        {
            p.SetFloat("Time", time);
            // Only the massage depends on this and on the 600 coins, but setting them for the bed
            // too lets all rows share one setup.
            p.SetInt("Objective5", 1);
        });
        game.Manager.Get(CollactableType.Money, 600, SpendReasons.AdReward);
        var hero = game.Hero();
        var clock = game.Get<DayNightManager>();
        var day = clock.days;
        var (item, _) = game.Item(Spot, kind);
        // Both start low enough that the gain of fifty shows in full: 20 becomes 70 and 100
        // becomes 150.
        hero.Health = 20;
        hero.Stamina = 100;

        item.Interact(true);
        // Checks 0.2 s before the expected release and again 0.2 s after it, so for the bed the
        // controls must come back between 4.3 and 4.7 s.
        game.Advance(held - 0.2f);
        Assert.False(game.Controller().canMove);
        Assert.False(game.Look().enabled);
        game.Advance(0.4f);

        Assert.True(game.Controller().canMove);
        Assert.True(game.Look().enabled);
        Assert.Equal(day + daysAdded, clock.days);
        Assert.InRange(clock.time, timeFrom, timeTo);
        // Give or take the regeneration steps on the way.
        Assert.InRange(hero.Health, 70f, 76f);
        Assert.InRange(hero.Stamina, 150f, 156f);
    }

    [Fact]
    public void The_massage_costs_500_reports_its_step_gives_two_boosters_and_cheers_the_followers()
    {
        var game = ItemDispatchTests.Town(p => p.SetInt("Objective5", 1));
        var tutorials = game.UseSteps(StoryKit.Step(18));
        tutorials.AssignTutorial(18);
        game.Advance(3.2f);
        game.Manager.Get(CollactableType.Money, 500, SpendReasons.AdReward);
        var boosters = new GameObject(game.World, "Boosters").AddComponent<MechanicSelectionManager>();
        var roster = game.Get<StudentSpawner>().CurrentStudentList;
        // A health of 0 makes a fallen student, who must not be cheered even though he follows.
        StudentScript Student(bool following, int health = 100) =>
            new GameObject(game.World, "Student").AddComponent<StudentScript>(s => (s.isFollowingMode, s.Health) = (following, health));
        var follower = Student(true);
        var stayer = Student(false);
        var fallen = Student(true, 0);
        roster.AddRange([follower, stayer, fallen]);
        var (item, fired) = game.Item(Spot, ItemType.MassageCenter);

        item.Interact(true);
        // The price is taken, recorded and the item's event fired as soon as it is used; the step,
        // boosters and cheering are checked only after the massage has ended.
        Assert.Equal(0, GameInfo.GetMoney(-1));
        Assert.Equal(SpendReasons.MassageCenter, game.Analytics.ResourceEvents[^1].ItemType);
        Assert.Equal(1, fired());
        game.Advance(5.6f);

        Assert.True(tutorials.Tutorials.Single().isDone);
        Assert.Equal([0, 1], boosters.MassageBoosters);
        Assert.Equal((true, false, false), (follower.isHappy, stayer.isHappy, fallen.isHappy));
    }

    /// <summary>
    /// Each row fails for one reason only: 1000 coins would be enough, so the objective refuses;
    /// 499 is one short with the objective done. Only the lack of coins opens the funds panel.
    /// </summary>
    [Theory]
    // objective 5 done, coins -> the warning, coins afterwards, the insufficient-funds panel
    [InlineData(false, 1000, WordIDs.Warning_MassageSalonNeed, 1000, false)]
    [InlineData(true, 499, WordIDs.Warning_InsufficientMoney, 499, true)]
    public void The_massage_is_refused_before_its_objective_and_below_500_coins(bool opened, int coins, WordIDs warning, int left, bool fundsPanel)
    {
        var game = ItemDispatchTests.Town(p => p.SetInt("Objective5", opened ? 1 : 0));
        game.Manager.Get(CollactableType.Money, coins, SpendReasons.AdReward);
        var (item, fired) = game.Item(Spot, ItemType.MassageCenter);

        item.Interact(true);
        game.Frames(1);

        Assert.Equal(Loc.Get(warning), ItemDispatchTests.Warning(game));
        Assert.Equal(left, GameInfo.GetMoney(0));
        Assert.Equal(fundsPanel, game.Get<notEnoughScript>().Panel_NotEnough!.activeSelf);
        // A refused massage must not fire the item's event, since anything listening would take it
        // as given.
        Assert.Equal(0, fired());
        Assert.True(game.Controller().canMove);
    }
}
