using Engine.Localisation;
using Engine.UI;

namespace Courtyard.UI;

// The guard-mode switch: its icon and caption offer the other state.
public sealed partial class GameCanvas
{
    public Image? Image_FightMechanic;
    public Text? Text_FightMechanic;
    public string Sprite_FightModeOn = "FightModeOn";
    public string Sprite_FightModeOff = "FightModeOff";

    /// <summary>Into fight mode: the switch offers lowering the guard; the bar frames show.</summary>
    public void GuardModeOn() => SetGuard(Sprite_FightModeOff, WordIDs.Select_GuardDown, framesShown: true);

    /// <summary>Out of fight mode: the switch offers raising the guard; the bar frames hide.</summary>
    public void GuardModeOff() => SetGuard(Sprite_FightModeOn, WordIDs.Select_GuardUp, framesShown: false);

    void SetGuard(string sprite, WordIDs caption, bool framesShown)
    {
        if (Image_FightMechanic != null) Image_FightMechanic.sprite = sprite;
        if (Text_FightMechanic != null) Text_FightMechanic.text = Loc.Get(caption);
        Panel_Health?.SetActive(framesShown);
        Panel_Stamina?.SetActive(framesShown);
    }
}
