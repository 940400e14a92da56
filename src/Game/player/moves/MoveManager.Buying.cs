using Courtyard.Core;
using Courtyard.Story;
using Courtyard.UI;
using Courtyard.Services;
using Engine.Localisation;
using Engine.Rendering;
using Engine.Settings;

namespace Courtyard.Player;

// Showing a move, buying it at the master (the checks, then his mini-game) and learning it once won.
public sealed partial class MoveManager
{
    /// <summary>The Buy button of a move the master teaches now.</summary>
    public static readonly Color BuyReady = new(0f, 1f, 0f, 1f);

    /// <summary>The Buy button of a move whose mission is still to do.</summary>
    public static readonly Color BuyNeedsMission = new(1f, 235f / 255f, 4f / 255f, 1f);

    public const string FlyingKickTrigger = "FlyingKick";
    public const string NewMoveItem = "NewMove";

    /// <summary>
    /// A card was chosen: an inventory card plays its demonstration, a master card has the master
    /// perform the move and offers Buy while it is not learned.
    /// </summary>
    public void Show_Move(OgretiScript card)
    {
        card.background.sprite = GameCanvas.Instance?.sprite_selected ?? GameCanvas.CardSelected;
        currentSelectedOgreti = card;
        var description = Loc.Get(card.Description);
        if (card.IsInBrain)
        {
            var inventory = PanelMoveInventory.Instance;
            if (inventory == null) return;
            if (inventory.videoPlayer != null)
            {
                inventory.videoPlayer.sprite = card.move_Video;
                inventory.videoPlayer.SetActive(true);
            }
            if (inventory.text_Description != null) inventory.text_Description.text = description;
            return;
        }
        MasterScript.Instance?.animator?.SetTrigger(card.AnimationID);
        var shop = PanelSifuShop.Instance;
        if (shop == null) return;
        if (shop.text_Description != null)
        {
            shop.text_Description.text = description;
            shop.text_Description.SetActive(true);
        }
        if (shop.Button_buy is { } buy)
        {
            buy.SetActive(!card.HasLearnt);
            buy.background.color = ObjectiveReady(card) ? BuyReady : BuyNeedsMission;
        }
    }

    static bool ObjectiveReady(OgretiScript card) =>
        card.ObjectiveID == 0 || ObjectiveManager.Instance?.CheckSpecificObjectIsDone(card.ObjectiveID) == true;

    /// <summary>
    /// The master shop's Buy button: enough experience, then enough coins, then the move's
    /// mission done; then the move's mini-game opens, and winning it learns the move.
    /// </summary>
    public void Buy()
    {
        var card = currentSelectedOgreti;
        if (card == null) return;
        var canvas = GameCanvas.Instance;
        canvas?.Hide_Warning();
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        var values = manager?.playerValues;
        var experience = values?.Experience ?? GameInfo.GetExperience(0);
        var money = values?.Money ?? GameInfo.GetMoney(0);
        if (experience < card.RequiredExperience)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientExperience), false, 3, false, false, 0);
            return;
        }
        if (money < card.Price)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, card.Price - money);
            return;
        }
        if (!ObjectiveReady(card))
        {
            MasterScript.Instance?.AskForMission(card.ObjectiveID);
            canvas?.Hide_Panel_MasterShop();
            return;
        }
        PanelSifuShop.Instance?.Show_Mechanic(card.MechanicID);
    }

    /// <summary>
    /// The mini-game was won: pay and learn the move. The balance is read again, since time ran
    /// in the shop; coins that no longer cover the price teach nothing and say what is missing.
    /// </summary>
    public void BuyCertainly()
    {
        var card = currentSelectedOgreti;
        if (card == null) return;
        var canvas = GameCanvas.Instance;
        var money = GameInfo.GetMoney(0);
        var price = card.Price;
        if (money < price)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, price - money);
            return;
        }
        GameAnalytics.AddResourceEvent(ResourceFlow.Sink, AnalyticsCurrencies.Coins, price, NewMoveItem, NewMoveItem);
        // Straight to the store: the checks were made, and no coin sound or notice belongs here.
        GameInfo.SetMoney(money - price);
        Prefs.Save();
        canvas?.UpdateStatus();
        StageManager.Instance?.UpdateStage(6);
        if (card.AnimationID != FlyingKickTrigger) StartFirstMoveHint();
        var tutorials = TutorialManager.Instance;
        tutorials?.DoneTutorial(6);
        card.HasLearnt = true;
        card.RefreshTheUI();
        PanelSifuShop.Instance?.Button_buy?.SetActive(false);
        MoveKeys.Learned(card.Name).Set(1);
        Prefs.Save();
        canvas?.Show_Warning_Not(Loc.Get(WordIDs.LearnedTheMove), true, 0, false, false, 0);
        tutorials?.CheckTutorial(StoryWords.NewMoveLearn);
        AddLearned(card);
        canvas?.Hide_Panel_MasterShop();
    }
}
