using Dusklore;
using Engine.Core;

namespace Courtyard.Core;

// Opening the school in the morning, and the staged raid of the rivals' tutorial.
public sealed partial class AdvancedGameManager
{
    /// <summary>The desk can be used and the school's doors open (the second school's too, once bought).</summary>
    public void OpenTheMainDoor()
    {
        if (ManagerDesk != null) ManagerDesk.tag = ItemTag;
        ShopDoor?.TryToOpen(true);
        if (SecondSchoolOpened) ShopDoor2?.TryToOpen(true);
    }

    /// <summary>The rival students appear for the raid, the doors open for them and the alarm sounds.</summary>
    public void ActivateRivalsTutorial14()
    {
        foreach (var rival in Tutorial14_RivalStudentsScripts)
        {
            if (!rival.IsAlive()) continue;
            rival.SchoolIndex = 0;
            rival.gameObject.SetActive(true);
        }
        Tutorial14_RivalStudents?.SetActive(true);
        if (ShopDoor is { isOpened: false }) ShopDoor.TryToOpen(false);
        if (SecondSchoolOpened && ShopDoor2 is { isOpened: false }) ShopDoor2.TryToOpen(false);
        AudioManager.Instance?.Play_Baskin();
    }
}
