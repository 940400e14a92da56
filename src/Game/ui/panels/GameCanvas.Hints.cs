using Courtyard.Core;
using Courtyard.Office;
using Dusklore;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.UI;

// The one-page hints: marketing (at the desk), posters (at the seller's) and helpers (once). Each
// gives back on closing what its opening took, so the desk's hints return to the desk.
public sealed partial class GameCanvas
{
    public Panel? Panel_Hint_Marketing;
    public Panel? Panel_Hint_Posters;
    public Panel? Panel_Hint_Cekirge;

    public void Show_Hint_Marketing() => ShowHint(Panel_Hint_Marketing, PlayerFreeze.LookPad);

    public void Hide_Hint_Marketing() => HideHint(Panel_Hint_Marketing);

    public void Show_Hint_Posters() => ShowHint(Panel_Hint_Posters, PlayerFreeze.Player);

    /// <summary>Closes the posters hint and the seller's shop behind it.</summary>
    public void Hide_Hint_Posters()
    {
        HideHint(Panel_Hint_Posters);
        Hide_Panel_SellerShop();
    }

    /// <summary>Shows the helper hint the first time only; it raises the story stage to 8.</summary>
    public void Show_Hint_Cekirge()
    {
        if (InterfaceKeys.HintCekirgeShown.Get() != 0) return;
        StageManager.Instance?.UpdateStage(8);
        var atDesk = ManagerTableScript.Instance?.isPlayerSitting == true;
        ShowHint(Panel_Hint_Cekirge, atDesk ? PlayerFreeze.LookPad : PlayerFreeze.None);
        InterfaceKeys.HintCekirgeShown.Set(1);
        Prefs.Save();
    }

    public void Hide_Hint_Cekirge() => HideHint(Panel_Hint_Cekirge);

    void ShowHint(Panel? panel, PlayerFreeze freeze)
    {
        if (panel == null) return;
        Panels.Show(panel, Mode.IsInHint, freeze);
        AudioManager.Instance?.Play_NPCTalk();
    }

    void HideHint(Panel? panel)
    {
        if (panel != null) Panels.Hide(panel);
    }
}
