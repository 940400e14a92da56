using System.Collections;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Sequences;

namespace Courtyard.Story;

/// <summary>The smuggler in his dark corner: booster potions; after his last meeting line his shop opens by itself.</summary>
public sealed class SmugglerScript : MeetingCharacter
{
    /// <summary>Game seconds between the last meeting line and the shop.</summary>
    public const float ShopAfterMeeting = 4f;

    protected override IntKey MeetKey => CharacterKeys.MeetBeforeSmuggler;

    protected override void OpenShop() => GameCanvas.Instance?.Show_Panel_SmugglerShop();

    protected override void AfterLastLine() => StartSequence(OpenShopSoon());

    IEnumerator OpenShopSoon()
    {
        yield return Wait.Seconds(ShopAfterMeeting);
        OpenShop();
    }

    /// <summary>The shop's leave button.</summary>
    public void Leave() => GameCanvas.Instance?.Hide_Panel_SmugglerShop();
}
