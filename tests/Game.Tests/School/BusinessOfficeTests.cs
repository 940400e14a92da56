/*
 * Checks the happiness figure and the daily money of the school's office, by calling the office
 * directly or by letting game time pass. Each test builds a fresh town, sets equipment health,
 * dirt, the clock or the roster by hand, and reads the result from the balance, the on-screen text
 * or the office's own fields. Payments hang on the clock's hour matching a person's recordedHour
 * and on a paid state that ResetStudentPayments clears.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Students;
using Courtyard.Town;
using Courtyard.UI;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class BusinessOfficeTests
{
    // training equipment placed, of them broken, dirt spots, story stage, front door open -> happiness shown, happiness held
    [Theory]
    [InlineData(4, 1, 0, 6, true, 88, 88)]
    [InlineData(4, 3, 0, 6, true, 62, 62)]
    [InlineData(3, 1, 0, 6, true, 83, 83)]
    [InlineData(2, 0, 6, 6, true, 70, 70)]
    [InlineData(2, 2, 3, 6, true, 35, 35)]
    [InlineData(0, 0, 0, 6, true, 0, 0)]
    [InlineData(1, 0, 0, 3, false, 100, 100)]
    [InlineData(1, 0, 0, 4, false, 100, 80)]
    public void Broken_equipment_dirt_and_closed_doors_lower_the_happiness(int training, int broken, int dirts, int stage, bool doorOpen, int shown, int held)
    {
        var game = RoadKit.Town(p => p.SetInt("Stage", stage));
        for (var i = 0; i < training; i++)
        {
            // FloorSpots holds four places, so a row may ask for at most 4 pieces; the bench below
            // shares the fourth spot.
            var e = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(i));
            if (i < broken) e.Health = 0;
        }
        // A poster and a counter are no training equipment and change nothing.
        game.PlaceKind("Wooden Bench", game.OnTheFloor(3));
        var office = game.Office();
        var anchor = game.Find("ShopOrganizer")!.transform;
        for (var i = 0; i < dirts; i++) office.CreateDirt(anchor);
        game.Manager.ShopDoor!.isOpened = doorOpen;

        office.CheckHappiness();

        // The open-door rows with equipment fit 100 minus 50 times the broken share minus 5 per
        // dirt spot, halves going to the even number: 1 of 4 broken is 87.5 and shows 88, 3 of 4
        // is 62.5 and shows 62.
        Assert.Equal("Happiness " + shown + "%", game.Get<GameCanvas>().Text_HappinessInfo!.text);
        // With the door closed at stage 4 the held value drops to 80 while the text stays at 100,
        // so the two are checked apart.
        Assert.Equal(held, office.GeneralHappinessLevel);
        Assert.Equal(broken, office.CurrentBrokenEquipments.Count);
    }

    [Fact]
    public void Worn_out_equipment_counts_as_broken_at_the_next_tick()
    {
        var game = RoadKit.Town();
        var bag = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(1));
        var uses = 0;
        // Wears the bag down by use instead of setting Health, which also pins how many uses it
        // lasts.
        while (bag.Health > 0) { bag.UseTheEquipment(Gender.Male); uses++; }
        Assert.Equal(bag.TotalHealth / bag.Consumption, uses);

        game.Advance(ShopOrganizer.HappinessPeriod + 1f);

        // One of two bags is broken, so half of the 50 points go: 100 - 25 = 75.
        Assert.Equal(75, game.Office().GeneralHappinessLevel);
        Assert.Equal([bag.gameObject], game.Office().CurrentBrokenEquipments);
    }

    // helper level -> salary
    [Theory]
    [InlineData(1, 15)]
    [InlineData(12, 120)]
    [InlineData(25, 200)]
    public void A_helper_is_paid_its_clamped_salary_once_at_its_hour(int level, int salary)
    {
        var game = RoadKit.Town();
        game.FillRoster(1, helpers: true);
        var helper = game.Roster().CurrentStudentList[0];
        // The rows fit 10 coins a level, held between 15 and 200: level 1 is raised from 10 to 15,
        // level 25 cut from 250 to 200.
        helper.Level = level;
        helper.recordedHour = 10;
        var clock = game.Get<DayNightManager>();
        clock.hour = 10;
        var coins = GameInfo.GetMoney(0);

        game.Office().CollectPayments();
        // The clock still stands at hour 10, so a missing paid mark would charge a second salary
        // here.
        game.Office().CollectPayments();

        Assert.Equal(coins - salary, GameInfo.GetMoney(0));
        Assert.Contains(game.Analytics.ResourceEvents, e => e.ItemType == SpendReasons.GrasshopperDailySalary && e.Amount == salary);
        Assert.Equal(Engine.Localisation.Loc.Get(WordIDs.Warning_CekirgeMaasAldi), game.Widget<Engine.UI.Text>("Text_Warning").text);
    }

    [Fact]
    public void Tuition_is_collected_in_the_first_tick_of_the_students_hour_and_once_a_day()
    {
        var game = RoadKit.Town();
        game.FillRoster(1);
        var student = game.Roster().CurrentStudentList[0];
        student.recordedHour = 10;
        student.Name = "Ada";
        var fee = game.Manager.RecordTypePricesDaily[(int)student.recordType];
        var clock = game.Get<DayNightManager>();
        var coins = GameInfo.GetMoney(0);
        var office = game.Office();

        clock.hour = 9;
        office.CollectPayments();
        Assert.Equal(coins, GameInfo.GetMoney(0));
        // Two ticks fall within the hour; only the first collects.
        clock.hour = 10;
        office.CollectPayments();
        office.CollectPayments();
        Assert.Equal(coins + fee, GameInfo.GetMoney(0));

        // Clearing the paid state lets the same hour collect again, so the total reaches two fees
        // without moving the clock.
        office.ResetStudentPayments();
        office.CollectPayments();
        Assert.Equal(coins + 2 * fee, GameInfo.GetMoney(0));
    }
}
