/*
 * Drives the student profile screen as a player would: interacting with a student halts it and
 * opens the panel, and the tests then read or press what is shown. Most of them start from Shown,
 * which builds a town at a given stage, registers a student and opens its profile. TrainScript is
 * the screen and holds the current student until closed; game mode, warnings and the advert's
 * student live in other objects, which the tests read to confirm the effects.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Interaction;

namespace Game.Tests.School;

public class StudentProfileTests
{
    /// <summary>
    /// The optional change to the student runs before the interaction, because the screen fills its
    /// fields from the student as it opens. Stage 8 is the default since the helper button is
    /// hidden at 7.
    /// </summary>
    static (GameHarness game, StudentScript s, TrainScript screen) Shown(int stage = 8, Action<StudentScript>? set = null)
    {
        var game = RoadKit.Town(p => p.SetInt("Stage", stage));
        var s = game.Registered();
        set?.Invoke(s);
        s.GetComponent<ItemScript>()!.Interact(true);
        game.Frames(1);
        return (game, s, TrainScript.Instance!);
    }

    [Fact]
    public void Interacting_with_a_student_halts_it_and_shows_its_profile_and_program_and_closing_lets_it_walk_on()
    {
        var game = RoadKit.Town(p => p.SetInt("Stage", 8));
        // Two bags and one post are placed, yet the program is expected to list the bag once: a
        // row stands for a kind of equipment, not for a piece.
        game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(1));
        game.PlaceKind(EquipmentKit.Post, game.OnTheFloor(2));
        var s = game.Registered();
        var moves = game.Get<MoveManager>().Moves;
        (s.Age, s.Level, s.recordType, s.Health, s.TotalHealth) = (23, 3, RecordType.Senior, 40, 80);
        // In the order learnt, the default move replaced.
        s.knownTechnics.Clear();
        // The moves are learnt in the reverse of their order in the manager, so the pictures can
        // match only if the screen follows the student's own list.
        s.knownTechnics.AddRange([moves[2], moves[0]]);
        var canvas = game.Get<GameCanvas>();

        s.GetComponent<ItemScript>()!.Interact(true);
        game.Frames(1);

        var screen = TrainScript.Instance!;
        Assert.True(canvas.Panels.IsOpen(canvas.Panel_StudentProgramTraining!));
        Assert.Equal(Mode.InStudentTrainingMode, game.Get<AdvancedGameManager>().CurrentMode);
        Assert.True(s.agent!.isStopped);
        Assert.Equal((s.Name, "23", "Level 3", Loc.Get("Senior")), (screen.Text_Name!.text, screen.Text_Age!.text, screen.Text_Level!.text, screen.Text_RegistrationType!.text));
        // Health 40 of 80 fills half of the bar.
        Assert.Equal(0.5f, screen.Image_Health!.fillAmount);
        Assert.Equal([moves[2].ImageSprite, moves[0].ImageSprite], screen.images_bildigihareketler.Where(i => i.activeSelf).Select(i => i.sprite).ToList());
        Assert.Equal([EquipmentKit.Bag, EquipmentKit.Post], screen.trainingList.Select(r => r.equipmentDetails!.Name).ToList());

        Assert.True(game.Click("Button_StudentProgram_Close"));
        game.Frames(1);
        // Closing has to undo each effect of opening: the agent walks again, the mode is free, and
        // the screen drops the student and clears its texts.
        Assert.False(s.agent.isStopped);
        Assert.Equal(Mode.Free, game.Get<AdvancedGameManager>().CurrentMode);
        Assert.Null(screen.CurrentstudentScript);
        Assert.Equal(("", "", ""), (screen.Text_Name.text, screen.Text_Age.text, screen.Text_Level.text));
    }

    [Theory]
    [InlineData(39, true)]
    [InlineData(40, false)]
    [InlineData(0, false)]
    public void A_name_of_1_to_39_characters_is_kept(int length, bool kept)
    {
        var (game, s, screen) = Shown();
        var before = s.Name;
        var name = new string('a', length);

        // The field's own limit is not what guards the record.
        screen.Text_Name!.characterLimit = 0;
        // At 0 characters or 40 the old name must survive both in the student and in the saved
        // prefs; 39 is the longest that replaces them.
        screen.Text_Name.text = name;
        screen.SaveTheStudentName();

        Assert.Equal(kept ? name : before, s.Name);
        Assert.Equal(kept ? name : before, game.Prefs.GetString("Student" + s.studentIndex + "_Name"));
    }

    // stage, a helper already -> the button shown, its caption
    [Theory]
    [InlineData(7, false, false, WordIDs.Button_Grasshopper)]
    [InlineData(8, false, true, WordIDs.Button_Grasshopper)]
    [InlineData(8, true, true, WordIDs.Button_GrasshopperRemove)]
    public void The_helper_button_shows_from_stage_8_with_the_students_role(int stage, bool helper, bool shown, WordIDs caption)
    {
        var (_, _, screen) = Shown(stage, s => s.isHelper = helper);

        var button = screen.Button_GrasshopperAdd!;
        Assert.Equal(shown, button.activeSelf);
        // The caption and colour follow the role even while the button is hidden, as the stage 7
        // row shows.
        Assert.Equal(Loc.Get(caption), button.label.text);
        Assert.Equal(helper ? GameCanvas.HelperYellow : GameCanvas.HelperGreen, button.background.color);
    }

    [Fact]
    public void The_helper_button_offers_the_role_for_a_gem_or_an_advert_and_takes_it_back_from_a_helper()
    {
        var (game, s, screen) = Shown();
        var canvas = game.Get<GameCanvas>();

        // For a student without the role the click only prepares an offer: a price of one gem, and
        // the student parked in the advert controller. The role itself is not given yet.
        screen.Click_Student_AssignHelper();
        Assert.Equal((HCReason.AssigningGrasshopper, 1), (canvas.currentWarningReason, canvas.Warning_Current_Needed_Gem));
        Assert.Same(s.gameObject, game.Get<AdvertisementController>().tempStudent);
        Assert.Equal(Loc.Get(WordIDs.Question_HowAssign), ItemDispatchTests.Warning(game));
        Assert.False(s.isHelper);

        // The role is given directly, without gem or advert. The profile is loaded again, and the
        // same click now takes the role away at once.
        s.AssignAsStudent();
        screen.LoadStudentProfile();
        screen.Click_Student_AssignHelper();
        Assert.False(s.isHelper);
        Assert.Equal(Loc.Get(WordIDs.Button_Grasshopper), screen.Button_GrasshopperAdd!.label.text);
    }

    [Fact]
    public void Dismissing_from_the_screen_lets_the_student_go_and_closes_the_screen()
    {
        var (game, s, _) = Shown();
        var canvas = game.Get<GameCanvas>();

        Assert.True(game.Click("Button_Dismiss"));
        game.Frames(1);

        // Dismissal marks the student, takes it off the roster and closes the panel, which would
        // otherwise go on showing someone who has left.
        Assert.Equal(Status.Givenup, s.currentStatus);
        Assert.DoesNotContain(s, game.Roster().CurrentStudentList);
        Assert.False(canvas.Panels.IsOpen(canvas.Panel_StudentProgramTraining!));
    }
}
