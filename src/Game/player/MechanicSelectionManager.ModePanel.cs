using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.Player;

// The tool-mode panel: opening it freezes the player and offers the buttons the story has reached;
// closing it gives the player back together with the inventory button.
public sealed partial class MechanicSelectionManager
{
    /// <summary>The story stage whose only button is the build one (the first placement).</summary>
    public const int BuildStage = 3;

    /// <summary>The tutorials that narrow the panel to one button: building, then the move inventory.</summary>
    public const int BuildTutorial = 5, MovesTutorial = 7;

    public Widget? Panel_MechanicSelection;
    public Widget? Button_Close;
    public Widget? Panel_Potions;
    public Widget? Panel_MoveInventory;
    public Widget? Button_Moves, Button_Fight, Button_Build, Button_Fix, Button_Clean;

    // The canvas's guard icons start off; the potion counters show the saved stock from the first frame on.
    protected override void Start()
    {
        GameCanvas.Instance?.GuardModeOff();
        RefreshStockCounters();
        GameCanvas.Instance?.UpdateBoosterAmounts();
    }

    public bool IsPanelShown => Panel_MechanicSelection is { activeSelf: true };

    /// <summary>
    /// Without a value, opens the panel, or closes it while it has the player. With true it only
    /// closes a shown panel; with false it does nothing.
    /// </summary>
    public void Toogle_Panel_MechanicSelection(bool? Forceclose = null)
    {
        if (Forceclose == false) return;
        if (Forceclose == true)
        {
            if (IsPanelShown) ClosePanel();
            return;
        }
        if (AdvancedGameManager.Instance?.CurrentMode == Mode.InMechanicSelecting) ClosePanel();
        else OpenPanel();
    }

    /// <summary>Closes the shown panel with the storage and move inventory, leaving the buttons as they are.</summary>
    public void Toogle_Panel_MechanicSelectionForSure()
    {
        if (IsPanelShown) HidePanels();
    }

    void OpenPanel()
    {
        if (Panel_MechanicSelection == null || GameCanvas.Instance is not { } canvas) return;
        ShowButtonsByStage();
        RefreshStockCounters();
        InventoryManager.Instance?.CancelLocating2();
        canvas.Panels.Show(Panel_MechanicSelection, Mode.InMechanicSelecting, PlayerFreeze.Player);
        SetUpQuickService();
    }

    void ClosePanel()
    {
        HidePanels();
        Button_Free?.SetActive(false);
        RestoreInventoryButton();
    }

    void HidePanels()
    {
        var panels = GameCanvas.Instance?.Panels;
        foreach (var panel in new[] { Panel_MechanicSelection, Panel_Inventory, Panel_MoveInventory })
        {
            if (panel == null) continue;
            if (panels == null) panel.SetActive(false);
            else panels.Hide(panel);
        }
    }

    /// <summary>The inventory button back, still and plain.</summary>
    void RestoreInventoryButton()
    {
        if (Button_Inventory is not { } button) return;
        button.SetActive(true);
        Tween.Kill(button);
        button.background.color = Color.White;
        button.localScale = Vector2.One;
    }

    void ShowButtonsByStage()
    {
        var stage = StageManager.Instance?.CurrentStage ?? 0;
        var tutorials = TutorialManager.Instance;
        var building = tutorials?.IsTutorialActive(BuildTutorial) ?? false;
        var moves = tutorials?.IsTutorialActive(MovesTutorial) ?? false;
        var (build, moveButton, clean, all) = ButtonsFor(stage, building, moves, ShopKeys.MoveInventory.Get() != 0);
        Button_Build?.SetActive(build || all);
        Button_Moves?.SetActive(moveButton || all);
        Button_Clean?.SetActive(clean || all);
        foreach (var w in new[] { Button_Fight, Button_Fix, Button_Close, Panel_Potions })
            w?.SetActive(all);
    }

    /// <summary>Which buttons the story allows: only clean, only build, only moves, or all of them.</summary>
    public static (bool build, bool moves, bool clean, bool all) ButtonsFor(int stage, bool buildTutorial, bool movesTutorial, bool moveInventorySeen)
    {
        if (stage < BuildStage) return (false, false, true, false);
        if (stage == BuildStage || buildTutorial) return (true, false, false, false);
        if (!moveInventorySeen && movesTutorial) return (false, true, false, false);
        return (false, false, false, true);
    }

    /// <summary>Shows the move inventory with its moves refreshed; the player stays frozen and time stops while it is open.</summary>
    public void Show_MoveInventory()
    {
        if (Panel_MoveInventory == null || GameCanvas.Instance is not { } canvas) return;
        MoveManager.Instance?.RefreshMoves();
        canvas.Panels.Show(Panel_MoveInventory, Mode.InMoveSelecting, PlayerFreeze.Player, stopsTime: true);
    }

    public void Hide_MoveInventory()
    {
        if (Panel_MoveInventory != null) GameCanvas.Instance?.Panels.Hide(Panel_MoveInventory);
    }
}
