using Courtyard.Core;
using Courtyard.UI;

namespace Courtyard.Story;

/// <summary>The seller at his stall: equipment and the school's goods once he has met the player.</summary>
public sealed class SellerScript : MeetingCharacter
{
    protected override IntKey MeetKey => CharacterKeys.MeetBeforeSeller;

    protected override void OpenShop() => GameCanvas.Instance?.Show_Panel_SellerShop();

    /// <summary>The shop's leave button.</summary>
    public void Leave() => GameCanvas.Instance?.Hide_Panel_SellerShop();
}
