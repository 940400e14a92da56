/*
 * Checks what one interaction does for each kind of item listed in Rows. A row names the kind, a
 * fixture that Carry attaches to the object, and an Expect holding the changes that must follow;
 * the theory interacts once and compares money, stored values, events, log lines and panels.
 * Separate tests handle items that depend on an objective or a tutorial step. Town and Warning
 * also serve the other interaction tests, which start from the same settled town.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Story;
using Courtyard.Story.Arena;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Story;

namespace Game.Tests.Interaction;

public class ItemDispatchTests
{
    static readonly Vector3 Spot = new(40, 0.6f, 30);

    /// <summary>The town after the morning blink, past the first half-second gap.</summary>
    internal static GameHarness Town(Action<Engine.Settings.MemoryPrefs>? fill = null)
    {
        // The fill callback is handed to the kit so that stored values, such as the story stage,
        // are there as the town starts.
        var game = PlayerKit.Town(fill);
        game.Advance(1f);
        return game;
    }

    internal static string Warning(GameHarness game)
    {
        // The text counts only while the panel is up, so a line left in a hidden panel reads as no
        // warning.
        var panel = game.Widget<Panel>("Panel_WarningPanel");
        return panel.activeSelf ? game.Widget<Text>("Text_Warning").text : "";
    }

    /// <summary>What one interaction changed.</summary>
    public sealed record Expect(
        int Coins = 0,
        int Gems = 0,
        string? Stock = null,
        int StockValue = 0,
        bool Destroyed = false,
        int Fired = 0,
        string? Called = null,
        WordIDs? Warning = null,
        string? Shown = null,
        string? Panel = null);

    // kind, what the object carries -> coins and gems gained (with the bag's reason), a stock key
    // and its value, the object gone, its scene event fired, the owner called (a log line), the
    // warning shown, an object shown, a panel of the interface shown
    public static TheoryData<ItemType, string, Expect> Rows => new()
    {
        { ItemType.MoneyBag, "bag 250", new(Coins: 250, Destroyed: true, Fired: 1) },
        { ItemType.MoneyBag, "bag 999", new(Coins: 999, Destroyed: true, Fired: 1) },
        { ItemType.MoneyBag, "bag 1000", new(Coins: 1000, Gems: 8, Destroyed: true, Fired: 1) },
        { ItemType.MoneyBag, "bag 1001", new(Coins: 1001, Destroyed: true, Fired: 1) },
        { ItemType.HealthPotion, "", new(Stock: "Smuggler_4", StockValue: 1, Destroyed: true) },
        { ItemType.StaminaIncreaser, "two in stock", new(Stock: "Smuggler_3", StockValue: 3, Destroyed: true) },
        { ItemType.MultipleTime, "", new(Destroyed: true, Fired: 1) },
        { ItemType.Fan, "", new(Fired: 1) },
        { ItemType.Shop, "", new(Destroyed: true, Fired: 1, Shown: "CameraShopDesign") },
        // A character without meeting lines opens his shop at once.
        { ItemType.Seller, "SellerScript", new(Panel: "Panel_SellerShop") },
        { ItemType.Master, "MasterScript", new(Panel: "Panel_MasterShop") },
        { ItemType.Smuggler, "SmugglerScript", new(Panel: "Panel_SmugglerShop") },
        { ItemType.TournamentOrganizer, "OrganizerScript", new(Stock: "Meet_Before_TournamentOrganizer", StockValue: 1) },
        { ItemType.NinjaStarExpert, "ThrowingStarMaster", new(Stock: "Meet_Before_NinjaStarExpert", StockValue: 1) },
        // The mother is talked to through her item in the dream's tests.
        { ItemType.Mother, "MotherScript", new(Fired: 1) },
        { ItemType.NPC, "CivilianController", new(Called: "SpeechManager: Mei: Civilian_Talk_1") },
        { ItemType.RivalSchoolMan, "RivalSchoolManScript", new(Called: "SpeechManager: RivalLeader_0: RivalMeeting_0") },
        { ItemType.Location, "PassageHoleScript", new(Shown: "Panel_AreaBuying") },
        // The cage is tried through its item in the story fights' tests.
        { ItemType.CageDoor, "CageDoorScript", new() },
        // The student opens its training screen (the profile tests follow it there).
        { ItemType.Student, "StudentScript", new() },
        { ItemType.Note, "NoteScript", new(Fired: 1) },
        { ItemType.Note, "note being read", new(Destroyed: true) },
        { ItemType.Box, "BoxScript", new(Fired: 1) },
        { ItemType.Parchment, "ParchmentItem", new(Stock: "Parchment0", StockValue: 1, Destroyed: true) },
        { ItemType.MedicinalHerb, "checker", new(Destroyed: true, Fired: 1) },
        // No objective takes it: it stays where it lies.
        { ItemType.GrabbaleItem, "checker", new() },
        { ItemType.Bamboo, "", new() },
        { ItemType.Equipment, "condition 80", new(Stock: "Item_Door", StockValue: 1, Destroyed: true, Warning: WordIDs.Warning_AddedtoYourInventory) },
        { ItemType.EnergyDrink, "condition 79", new(Warning: WordIDs.Warning_RepairFirstToGet) },
        { ItemType.TopSchoolSign, "", new(Stock: "schoolNameAdded", StockValue: 1) },
        { ItemType.Shop2, "", new(Warning: WordIDs.Warning_Minimum50Students) },
        { ItemType.MassageCenter, "", new(Warning: WordIDs.Warning_MassageSalonNeed) },
        { ItemType.Horse, "", new() },
        { ItemType.Key, "", new() },
        { ItemType.Chest, "", new() },
        { ItemType.Bin, "", new() },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_kind_does_its_job(ItemType kind, string carries, Expect expect)
    {
        var game = Town();
        var (item, fired) = game.Item(Spot, kind);
        // The fixture has to be on the object before the interaction, which acts on what the
        // object carries.
        Carry(game, item, carries);
        // The totals are noted first and only differences are compared, so the purse a town starts
        // with does not matter.
        var coins = GameInfo.GetMoney(0);
        var gems = GameInfo.GetGem(0);

        item.Interact(true);
        // A destroyed object must be gone by the end of this frame, before it is asked whether it
        // is alive.
        game.Frames(1);

        // Coins, gems, destruction, events and the warning are checked for every row, so leaving
        // one at its default claims that it did not happen. Stock, Called, Shown and Panel are
        // checked only where a row sets them.
        Assert.Equal(expect.Coins, GameInfo.GetMoney(0) - coins);
        // The bag rows circle one exact amount: 1000 brings 8 gems, while 999 and 1001 bring none.
        Assert.Equal(expect.Gems, GameInfo.GetGem(0) - gems);
        // Coins and gems are logged as separate resource events, so a bag of 1000 has its last two
        // events checked and the others only the last one.
        if (expect.Coins > 0)
            Assert.All(game.Analytics.ResourceEvents.TakeLast(expect.Gems > 0 ? 2 : 1), e => Assert.Equal(SpendReasons.GrabbingMoneyBag, e.ItemType));
        if (expect.Stock != null) Assert.Equal(expect.StockValue, game.Prefs.GetInt(expect.Stock, 0));
        Assert.Equal(expect.Destroyed, !item.gameObject.IsAlive());
        Assert.Equal(expect.Fired, fired());
        if (expect.Called != null) Assert.Equal(1, game.LogCount(expect.Called));
        // Without an expected warning the text must be empty, so an unexpected warning fails the
        // row.
        Assert.Equal(expect.Warning is { } w ? Loc.Get(w) : "", Warning(game));
        // An object of the scene, or a panel of the interface.
        if (expect.Shown != null) Assert.True(game.Find(expect.Shown)?.activeSelf ?? game.Widget<Engine.UI.Widget>(expect.Shown).activeSelf);
        // Being active in the hierarchy means that the panel's parents are on too, so it is not
        // hidden by one of them.
        if (expect.Panel != null) Assert.True(game.Widget<Engine.UI.Widget>(expect.Panel).activeInHierarchy);
    }

    [Fact]
    public void The_statue_arm_found_makes_the_statue_usable_and_putting_it_back_counts_the_arm()
    {
        var game = ItemDispatchTests.Town();
        // The count starts at 2, so one arm put back must leave 1 and the objective stays in the
        // list to be read.
        var objectives = game.UseObjectives(StoryKit.Objective(3, ObjectiveType.Count, "Arm", amount: 2));
        objectives.AssignObjective(3);
        game.Advance(1f);
        var (statue, _) = game.Item(Spot, ItemType.Statue);
        // The statue is put out of use by hand in three ways, script, collider and tag, since
        // finding the arm has to restore all three.
        statue.enabled = false;
        statue.GetComponent<Engine.Physics.Collider>()!.enabled = false;
        statue.gameObject.tag = "Untagged";
        var whole = new GameObject(game.World, "MissingStatue", active: false);
        var sparkle = new GameObject(game.World, "Particle_Statue", active: false);
        // The manager and the objectives reach these objects through their fields, so the fields
        // must be filled before the arm is used.
        game.Manager.Statue = statue.gameObject;
        game.Manager.MissingStatue = whole;
        objectives.Particle_Statue = sparkle;
        var (arm, _) = game.Item(Spot + new Vector3(3, 0, 0), ItemType.StatueArm);

        // The arm itself disappears; its effect is on the statue, which becomes an item again, and
        // on the warning that tells the player where to go.
        arm.Interact(true);
        game.Frames(1);
        Assert.False(arm.gameObject.IsAlive());
        Assert.Equal(Loc.Get(WordIDs.RelocateTheStatueArm), Warning(game));
        Assert.Equal(("Item", true, true), (statue.tag, statue.enabled, statue.GetComponent<Engine.Physics.Collider>()!.enabled));

        // Waits out the half-second gap that items share, without which the statue would ignore
        // the interaction.
        game.Advance(0.5f);
        statue.Interact(true);
        // Used once, the statue is shut off in the same three ways, so the arm cannot be counted
        // twice.
        Assert.Equal(("Untagged", false, false), (statue.tag, statue.enabled, statue.GetComponent<Engine.Physics.Collider>()!.enabled));
        Assert.True(whole.activeSelf);
        Assert.True(sparkle.activeSelf);
        Assert.Equal(1, objectives.Objectives.Single().ObjectiveAmount);
    }

    /// <summary>
    /// The herb is taken when the objective's name equals its checker's name, Herb, and the amount
    /// falls from 2 to 1. With an objective for Stone it stays in the world and the amount remains
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_quest_item_is_picked_up_only_when_an_objective_takes_it(bool wanted, bool stays)
    {
        var game = ItemDispatchTests.Town();
        var objectives = game.UseObjectives(StoryKit.Objective(9, ObjectiveType.Count, wanted ? "Herb" : "Stone", amount: 2));
        objectives.AssignObjective(9);
        game.Advance(1f);
        var (herb, _) = game.Item(Spot, ItemType.GrabbaleItem);
        herb.gameObject.AddComponent<ObjectiveChecker>(c => c.Name = "Herb");

        herb.Interact(true);
        game.Frames(1);

        Assert.Equal(stays, herb.gameObject.IsAlive());
        Assert.Equal(wanted ? 1 : 2, objectives.Objectives.Single().ObjectiveAmount);
    }

    /// <summary>
    /// Each usage type is paired with the word of the tutorial step that counts it, so a poster
    /// gives back to BuildPoster and training equipment to its own step.
    /// </summary>
    [Theory]
    [InlineData(UsageType.Poster, "BuildPoster")]
    [InlineData(UsageType.TrainingEquipment, "BuildingTrainingEquipment")]
    public void Picking_placed_equipment_up_gives_back_the_step_it_counted(UsageType usage, string word)
    {
        var game = ItemDispatchTests.Town();
        var step = StoryKit.Step(4, total: 2, word: word);
        // One of the two pieces counts as already placed. Picking one up raises what is left from
        // 1 back to 2.
        step.Amount = 1;
        var tutorials = game.UseSteps(step);
        tutorials.AssignTutorial(4);
        game.Advance(3.2f);
        var (piece, _) = game.Item(Spot, ItemType.Equipment);
        piece.gameObject.AddComponent<PhysicalEquipmentDetails>(d => d.usageType = usage);

        piece.Interact(true);

        Assert.Equal(2, tutorials.Tutorials.Single().Amount);
    }

    /// <summary>
    /// Turns a row's text into what the object needs before it is used. Most texts name a component
    /// to add; a few stand for a state, such as stock already held or a note being read. An empty
    /// text leaves the item bare.
    /// </summary>
    static void Carry(GameHarness game, ItemScript item, string carries)
    {
        var go = item.gameObject;
        switch (carries)
        {
            case "":
                break;
            // The amount is whatever follows the four characters of the prefix, so "bag 250" gives
            // 250. Text that is not a number throws and fails the row.
            case var bag when bag.StartsWith("bag "):
                go.AddComponent<GainScript>(g => g.amount = int.Parse(bag[4..]));
                break;
            case "two in stock":
                // Nothing is added to the object here: the stock starts at 2, and the row expects
                // 3 after the pick-up.
                game.Prefs.SetInt("Smuggler_3", 2);
                break;
            case "SellerScript": go.AddComponent<SellerScript>(); break;
            case "MasterScript": go.AddComponent<MasterScript>(); break;
            case "SmugglerScript": go.AddComponent<SmugglerScript>(); break;
            case "OrganizerScript": go.AddComponent<OrganizerScript>(); break;
            case "ThrowingStarMaster": go.AddComponent<ThrowingStarMaster>(); break;
            case "MotherScript": go.AddComponent<MotherScript>(); break;
            case "CivilianController":
                // The speech manager sits on an object of its own and writes the log line that the
                // row counts.
                new GameObject(game.World, "CharacterSpeech").AddComponent<Farwalk.SpeechManager>();
                go.AddComponent<CivilianController>(c =>
                {
                    c.Name = "Mei";
                    // With a single conversation to choose from, the expected log line is certain.
                    // It is made up of the speaker's name and this word.
                    c.Conversations = [nameof(WordIDs.Civilian_Talk_1)];
                });
                break;
            case "RivalSchoolManScript":
                new GameObject(game.World, "CharacterSpeech").AddComponent<Farwalk.SpeechManager>();
                go.AddComponent<RivalSchoolManScript>(m =>
                {
                    m.Name = "RivalLeader_0";
                    // Name and line must match the row's expected log text, which joins them as
                    // "RivalLeader_0: RivalMeeting_0".
                    m.MeetingConversations = ["RivalMeeting_0"];
                });
                break;
            case "PassageHoleScript": go.AddComponent<PassageHoleScript>(p => p.RemoveInStage = 100); break;
            case "CageDoorScript": go.AddComponent<CageDoorScript>(); break;
            case "StudentScript": go.AddComponent<StudentScript>(s => s.Name = "Ada"); break;
            case "NoteScript": go.AddComponent<NoteScript>(); break;
            // The reading flag decides the outcome: a note not yet read fires its event and stays,
            // while one being read is destroyed. The canvas must hold the same note as its current
            // one.
            case "note being read": game.Get<Courtyard.UI.GameCanvas>().CurrentNote = go.AddComponent<NoteScript>(n => n.isReading = true); break;
            case "BoxScript": go.AddComponent<BoxScript>(); break;
            case "ParchmentItem": go.AddComponent<ParchmentItem>(); break;
            // Two kinds share this fixture with no objective assigned: the medicinal herb is still
            // taken, but the grabbable item stays.
            case "checker": go.AddComponent<ObjectiveChecker>(c => c.Name = "Herb"); break;
            // A condition of 80 out of 100 is good enough to pick up, while 79 in the next case
            // brings the repair warning, so the limit itself counts as good.
            case "condition 80":
                go.AddComponent<PhysicalEquipmentDetails>(d => (d.Health, d.TotalHealth) = (80, 100));
                break;
            case "condition 79":
                go.AddComponent<PhysicalEquipmentDetails>(d => (d.Health, d.TotalHealth) = (79, 100));
                break;
            default:
                // A misspelt text in a row fails loudly here; otherwise it would be tested as a
                // bare item.
                throw new ArgumentException("No such fixture: " + carries);
        }
    }
}
