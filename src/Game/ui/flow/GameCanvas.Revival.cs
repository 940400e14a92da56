using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Dusklore;
using Engine.Localisation;

namespace Courtyard.UI;

// Getting up again after game over: for gems, or for a watched advert.
public sealed partial class GameCanvas
{
    public const int ReviveGemPrice = 2;

    /// <summary>The gem offer: with too few gems a warning and the gem pulse, and the panel stays.</summary>
    public void Click_ReliveByGem()
    {
        if (!isGameOver) return;
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        if (manager == null || manager.playerValues.Gem < ReviveGemPrice)
        {
            Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientGem), false, 2, false, false, 0);
            return;
        }
        manager.Spend(CollactableType.Gem, ReviveGemPrice, SpendReasons.Revive, "");
        Relive();
    }

    /// <summary>The advert offer; the advert's grant calls <see cref="ReliveByRewardnOW"/>.</summary>
    public void Click_ReliveByReward()
    {
        if (!isGameOver) return;
        AdvertisementController.Instance?.ShowRewarded("Relive");
    }

    /// <summary>The advert was watched: the revival without payment.</summary>
    public void ReliveByRewardnOW()
    {
        if (isGameOver) Relive();
    }

    // Half health, the body and the look back, the game-over panel gone, the hands standing up.
    void Relive()
    {
        var player = HeroPlayerScript.Instance;
        if (player != null)
        {
            player.Health = player.TotalHealth / 2f;
            if (player.firstPersonController != null) player.firstPersonController.enabled = true;
            if (player.characterController != null) player.characterController.enabled = true;
        }
        UpdateHealth();
        AudioManager.Instance?.Play_PlayerShock();
        SetLookPad(true);
        EndGameOver();
        var hands = FPSHandRotator.Instance;
        hands?.FPS_Hand_Animator?.SetTrigger("Revive");
        hands?.Switch_Hand(Hand_Type.Free, true);
    }
}
