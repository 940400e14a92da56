using Courtyard.Core;

namespace Courtyard.UI;

/// <summary>How one modal panel takes the player out of play: the mode it sets (none: left alone), what it freezes, whether it stops game time.</summary>
public sealed record PanelRule(string Panel, Mode? Mode, PlayerFreeze Freeze, bool StopsTime);

/// <summary>
/// The rules of the character and shop panels, in one place: every one opens through
/// <see cref="ModalPanels"/> with its rule, and its close undoes just what the open did.
/// </summary>
public static class PanelRules
{
    public static readonly PanelRule SellerShop = new("Panel_SellerShop", Mode.InMerchantList, PlayerFreeze.Shop, false);
    public static readonly PanelRule SmugglerShop = new("Panel_SmugglerShop", Mode.InSmugglerList, PlayerFreeze.Shop, true);
    public static readonly PanelRule MasterShop = new("Panel_MasterShop", Mode.InMasterList, PlayerFreeze.Shop, false);

    public static readonly PanelRule MoveInventory = new("Panel_MoveInventory", null,
        PlayerFreeze.MovementController | PlayerFreeze.LookPad | PlayerFreeze.Paused, true);

    public static readonly PanelRule TournamentOrganizer = new("Panel_Tourmanent", Mode.TournamentList, PlayerFreeze.Player, false);

    public static readonly PanelRule NinjaStarExpert = new("Panel_NinjaStarExpert", Mode.ThrowingStar,
        PlayerFreeze.HandsAnimator | PlayerFreeze.MovementController | PlayerFreeze.LookPad, false);

    // No mode and the player stays; only the look is held, so the pointer can reach the offer once the shop under it closes.
    public static readonly PanelRule MasterMission = new("Panel_MasterMission", null, PlayerFreeze.LookPad, false);

    public static IReadOnlyList<PanelRule> All { get; } =
        [SellerShop, SmugglerShop, MasterShop, MoveInventory, TournamentOrganizer, NinjaStarExpert, MasterMission];
}

public static class PanelRuleExtensions
{
    /// <summary>Opens <paramref name="panel"/> by its rule (see <see cref="ModalPanels.Show"/>).</summary>
    public static PanelSession Show(this ModalPanels panels, Engine.UI.Widget panel, PanelRule rule) =>
        panels.Show(panel, rule.Mode, rule.Freeze, rule.StopsTime);
}
