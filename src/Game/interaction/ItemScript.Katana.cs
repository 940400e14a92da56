using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.Town;
using Courtyard.UI;
using Dusklore;
using Engine.Logging;

namespace Courtyard.Interaction;

// A sword to take: a free one goes to hand; the katana hall's katana is offered once a day.
public sealed partial class ItemScript
{
    void TakeSword()
    {
        if (!checkByTime)
        {
            AudioManager.Instance?.Play_Item_Grab();
            FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Sword, false);
            return;
        }
        if (StoryKeys.KatanaAreaActivated.Get() != 1)
        {
            Refuse(WordIDs.WarningUseMastersKatana);
            return;
        }
        var lastDay = InteractionKeys.KatanaLastUsageDay.Get();
        var today = DayNightManager.Instance?.days ?? TownKeys.Day.Get();
        if (lastDay != 0 && lastDay >= today)
        {
            Refuse(WordIDs.WarningKatanaHall);
            return;
        }
        OfferDailyTraining();
    }

    void OfferDailyTraining()
    {
        var canvas = GameCanvas.Instance;
        var offer = canvas?.dailyTrainingScript;
        if (canvas == null || offer?.Panel_DailyTraining == null)
        {
            Debug.LogWarning("ItemScript: the katana hall has no training offer in this scene.");
            return;
        }
        // The offer holds the hands, the walk and the look until it is answered.
        canvas.Panels.Show(offer.Panel_DailyTraining, Mode.DailyWorkScreen,
            PlayerFreeze.HandsAnimator | PlayerFreeze.MovementController | PlayerFreeze.LookPad);
        offer.ItemScript = this;
    }
}
