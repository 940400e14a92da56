using Courtyard.Player;
using Engine.Core;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The move inventory's panel: the chosen move's description and its demonstration, and the slot
/// of a knock-out move, shown only when one is owned. The first time it opens with more than one
/// learned move, the tutorial pointer shows where the slots are.
/// </summary>
public sealed class PanelMoveInventory : Behaviour
{
    public static PanelMoveInventory? Instance
    {
        get => Singleton<PanelMoveInventory>.Get();
        private set => Singleton<PanelMoveInventory>.Set(value);
    }

    /// <summary>The inventory's panel; showing it runs the checks above.</summary>
    public Widget? Panel;

    public Text? text_Description;

    /// <summary>Where the chosen move's demonstration plays.</summary>
    public Image? videoPlayer;

    /// <summary>The slot of a knock-out move.</summary>
    public Widget? Slot_FlyingKick;

    protected override void Awake()
    {
        Instance = this;
        if (Panel != null) Panel.Enabled += Shown;
    }

    protected override void OnDestroy()
    {
        if (Panel != null) Panel.Enabled -= Shown;
        Singleton<PanelMoveInventory>.Clear(this);
    }

    void Shown()
    {
        var moves = MoveManager.Instance;
        if (moves == null) return;
        // The cards show what is learned now, however the panel was reached.
        moves.RefreshMoves();
        if (moves.currentOgretis.Count > 1 && ShopKeys.MoveInventory.Get() == 0)
        {
            moves.TutorialCursor?.SetActive(true);
            ShopKeys.MoveInventory.Set(1);
            Prefs.Save();
        }
        Slot_FlyingKick?.SetActive(moves.currentOgretis.Exists(m => m.knocksOut));
    }
}
