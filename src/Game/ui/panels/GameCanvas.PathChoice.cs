using Courtyard.Core;
using Courtyard.Services;
using Courtyard.Story;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.UI;

// How to pay for having a tutorial step's way shown: a gem, or an advert.
public sealed partial class GameCanvas
{
    public const string HintAdvert = "Hint";
    public const int PathGemPrice = 1;

    public Widget? Panel_PathChoice;

    /// <summary>Offers the way to tutorial step <paramref name="ID"/>; <paramref name="button_Hint"/> is the row's hint button.</summary>
    public void ShowTheOptions(int ID, Widget? button_Hint)
    {
        if (AdvertisementController.Instance is { } ads)
        {
            ads.tempHintButton = button_Hint;
            ads.tempTutID = ID;
        }
        Panel_PathChoice?.SetActive(true);
    }

    /// <summary>A gem shows the way and the row's hint button goes; without a gem, the warning.</summary>
    public void SpendGem_ForPath()
    {
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        if (manager == null || manager.playerValues.Gem < PathGemPrice)
        {
            Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientGem), false, 2, false, false, 0);
        }
        else
        {
            var ads = AdvertisementController.Instance;
            manager.Spend(CollactableType.Gem, PathGemPrice, SpendReasons.ShowPath, "");
            TutorialManager.Instance?.ShowWay(ads?.tempTutID ?? 0);
            ads?.tempHintButton?.SetActive(false);
        }
        Panel_PathChoice?.SetActive(false);
    }

    /// <summary>The advert's grant shows the way and hides the hint button.</summary>
    public void WatchAd_ForPath()
    {
        AdvertisementController.Instance?.ShowRewarded(HintAdvert);
        Panel_PathChoice?.SetActive(false);
    }
}
