using System.Globalization;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.UI;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Player;

// The mode buttons, and the quick clean-and-repair service with its gem price.
public sealed partial class MechanicSelectionManager
{
    public Widget? Button_QuickRepairClean;
    public Text? Text_QuickRepairClean;

    /// <summary>A mode button: 0 moves, 1 fight, 2 build, 3 repair, 4 clean, 5 free hands, 6 the quick service.</summary>
    public void Click_Select_Mechanic(int i)
    {
        var hands = FPSHandRotator.Instance;
        switch (i)
        {
            case 0:
                // The move inventory takes the player before the mode panel lets go of it.
                Show_MoveInventory();
                HideModePanel();
                hands?.Switch_Hand(Hand_Type.Free, false);
                break;
            case 1:
                ShowFreeButton();
                Toogle_Panel_MechanicSelection();
                hands?.Switch_Hand(Hand_Type.Fight, false);
                break;
            case 2:
                hands?.Switch_Hand(Hand_Type.Build, false);
                // At the first placement the player builds straight away; later the storage comes first.
                if (StageManager.Instance?.CurrentStage != BuildStage) Show_Inventory();
                HideModePanel();
                ShowFreeButton();
                break;
            case 3:
            case 4:
                Toogle_Panel_MechanicSelection();
                ShowFreeButton();
                hands?.Switch_Hand(i == 3 ? Hand_Type.Repair : Hand_Type.Clean, false);
                break;
            case 5:
                hands?.Switch_Hand(Hand_Type.Free, false);
                Button_Free?.SetActive(false);
                if (HeroPlayerScript.Instance?.firstPersonController is { } controller) controller.canMove = true;
                RestoreInventoryButton();
                Close_Building();
                break;
            case 6:
                QuickService();
                break;
        }
    }

    void HideModePanel()
    {
        if (Panel_MechanicSelection != null) GameCanvas.Instance?.Panels.Hide(Panel_MechanicSelection);
    }

    void ShowFreeButton()
    {
        Button_Free?.SetActive(true);
        Button_Inventory?.SetActive(false);
    }

    /// <summary>The button shows one gem per dirt spot and per broken training equipment; with neither it hides.</summary>
    void SetUpQuickService()
    {
        var office = ShopOrganizer.Instance;
        var broken = 0;
        if (office != null)
        {
            office.CurrentBrokenEquipments.Clear();
            foreach (var go in InventoryManager.Instance?.CurrentEquipmentList ?? [])
                if (InventoryManager.Details(go) is { usageType: UsageType.TrainingEquipment, Health: <= 0 })
                    office.CurrentBrokenEquipments.Add(go);
            broken = office.CurrentBrokenEquipments.Count;
        }
        var dirt = office?.CurrentDirts.Count ?? 0;
        Button_QuickRepairClean?.SetActive(broken + dirt > 0);
        if (broken + dirt > 0 && Text_QuickRepairClean != null) Text_QuickRepairClean.text = (broken + dirt).ToString(CultureInfo.InvariantCulture);
    }

    // Whatever the gems allowed, the passages' blockages go: the quick service also clears the way
    // to a school that is already the player's.
    void QuickService()
    {
        ShopOrganizer.Instance?.CleanAndRepairAllItems(Text_QuickRepairClean?.text ?? "");
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        if (manager.SecondSchoolOpened) ClearBlockage(manager.shop2PassageHole);
        if ((StageManager.Instance?.CurrentStage ?? 0) > 1) ClearBlockage(manager.shop1PassageHole);
    }

    void ClearBlockage(PassageHoleScript? hole)
    {
        if (!hole.IsAlive()) return;
        foreach (var part in hole!.AllStaffToClear)
            if (part.IsAlive()) gameObject.World.Destroy(part);
    }
}
