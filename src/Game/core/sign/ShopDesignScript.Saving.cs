using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Core;

// Saving the design: refused while the emblem is locked or the name is blank; the first save founds the school.
public sealed partial class ShopDesignScript
{
    public void Click_Button_Save_ShopDesign()
    {
        if (Button_Reward is { activeSelf: true })
        {
            Refuse(WordIDs.FirstWatchToEarnSymbol);
            return;
        }
        // A name of spaces alone would leave the sign blank.
        var name = (inputfield_ShopName?.text ?? "").Trim();
        if (name.Length == 0)
        {
            Refuse(WordIDs.Warning_TypeYourSchoolName);
            return;
        }
        var manager = Manager;
        if (CoreKeys.ProfileName.Get().Length == 0)
        {
            // Founding takes no balance check: the coins may go below zero.
            manager?.Spend(CollactableType.Money, Data.FoundingPrice, SpendReasons.OpeningShop1, "");
            manager?.Get(CollactableType.Experience, Data.FoundingExperience, SpendReasons.Experience);
            TutorialManager.Instance?.DoneTutorial(2);
        }
        CoreKeys.ProfileName.Set(name);
        CoreKeys.AvatarIndex.Set(Current_Avatar);
        Prefs.Save();
        manager?.ShopDesignMode(false);
        StageManager.Instance?.UpdateStage(2);
        StudentSpawner.Instance?.UpdateStudentBeltSprites();
    }

    static void Refuse(WordIDs text) => GameCanvas.Instance?.Show_Warning_Not(Loc.Get(text), false, 0, false, false, 0);
}
