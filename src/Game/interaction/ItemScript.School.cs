/*
 * Handles the offer of a second school and the naming of the player's school on the ranking board.
 * OfferSecondSchool only opens the purchase screen; no money is spent here. WriteOnRankingBoard
 * saves the name first, then refreshes the signs, then deactivates the boards.
 */
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.UI;
using Dusklore;
using Engine.Core;

namespace Courtyard.Interaction;

// The school's business: the second school's offer and the town's ranking board.
public sealed partial class ItemScript
{
    /// <summary>Registered students needed before the second school is offered.</summary>
    public const int SecondSchoolStudents = 50;

    const int RankingBoardTutorial = 17;

    void OfferSecondSchool()
    {
        // Without a spawner the count is 0 and the offer is refused; 49 live students are too few,
        // 50 are enough.
        var students = StudentSpawner.Instance?.CurrentStudentList.Count(s => s.IsAlive()) ?? 0;
        if (students < SecondSchoolStudents)
        {
            Refuse(WordIDs.Warning_Minimum50Students);
            return;
        }
        GameCanvas.Instance?.Show_BuyShop2();
    }

    void WriteOnRankingBoard()
    {
        AudioManager.Instance?.Play_TypeYourSchoolName();
        TutorialManager.Instance?.DoneTutorial(RankingBoardTutorial);
        var manager = AdvancedGameManager.Instance;
        manager?.SaveYourSchoolName();
        ShopOrganizer.Instance?.UpdateBestSchoolSignsFirstTime();
        manager?.DeactivateAllTabelas();
    }
}
