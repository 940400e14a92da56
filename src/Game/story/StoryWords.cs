using Courtyard.Player;

namespace Courtyard.Story;

/// <summary>
/// The words the game's code sends to the story: tutorial event words (counted by
/// <c>TutorialManager.CheckTutorial</c>) and the fixed names reported to the objectives
/// (<c>ObjectiveManager.CheckObjectiveStatus</c>). Story data may only wait for these, or for
/// the names of checkers placed in the town.
/// </summary>
public static class StoryWords
{
    // Tutorial event words.
    public const string RivalStudentEliminated = "RivalStudentEliminated";
    public const string StudentRegister = "StudentRegister";
    public const string BuildingTrainingEquipment = "BuildingTrainingEquipment";
    public const string BuildPoster = "BuildPoster";
    public const string NewMoveLearn = "NewMoveLearn";
    public const string TournamentWon = "TournamentWon";

    public static readonly IReadOnlyList<string> TutorialWords =
        [RivalStudentEliminated, StudentRegister, BuildingTrainingEquipment, BuildPoster, NewMoveLearn, TournamentWon];

    // Names reported to the objectives.
    public const string LittleGirl = "LittleGirl";
    public const string UncleLetter = "UncleZiyaretMektupu";
    public const string Arm = "Arm";
    public const string UncleNote = "UncleNote";
    public const string StarThrowingMaster = "StarThrowingMaster";
    public const string Uncle = "Uncle";
    public const string Reach50Student = "Reach50Student";
    public const string Reach100Student = "Reach100Student";

    /// <summary>The fixed report names, and each booster's name (reported when one is bought).</summary>
    public static readonly IReadOnlyList<string> ObjectiveReports =
        [LittleGirl, UncleLetter, Arm, UncleNote, StarThrowingMaster, Uncle, Reach50Student, Reach100Student, .. Enum.GetNames<SmugglerItemType>()];

    /// <summary>A speaker name for the player's own thoughts: it gets no arrow.</summary>
    public const string You = "You";
}
