using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Story;

// The game: the fee, the player at the throwing spot, the board turning, the stars in hand; and his dodge when a star flies at him.
public sealed partial class ThrowingStarMaster
{
    public const float BlinkWait = 0.5f, DrumWait = 0.5f, HandsWait = 1.5f;

    /// <summary>Seconds the board takes for a whole turn.</summary>
    public const float BoardTurn = 2.5f;

    /// <summary>He dodges at most this often.</summary>
    public const float DodgeGap = 6f;

    /// <summary>The board is turning: a game is on.</summary>
    public bool isPlaying;

    public void Button_StartTheGame()
    {
        var manager = AdvancedGameManager.Instance;
        var canvas = GameCanvas.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        var coins = manager.playerValues.Money;
        if (coins < neededCoin)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, neededCoin - coins);
            return;
        }
        TownCrowd.Hide();
        canvas?.Hide_Panel_NinjaStarExpert();
        TownCrowd.StopClock();
        throwingIndex = 0;
        UpdateStarImages();
        SetPlayerBody(false, false);
        ShowScore(0);
        canvas?.Panel_NinjaStarScoreBoard?.SetActive(true);
        foreach (var image in StarImages) image.SetActive(true);
        StartSequence(Begin());
    }

    IEnumerator Begin()
    {
        audioSource?.Stop();
        GameCanvas.Instance?.Blink();
        yield return Wait.Seconds(BlinkWait);
        if (HeroPlayerScript.Instance is { } player && arenaStartingPoint != null)
        {
            player.transform.SetPositionAndRotation(arenaStartingPoint.position, arenaStartingPoint.rotation);
            if (TouchpadFPSLook.Instance is { } look)
            {
                look.h = arenaStartingPoint.eulerAngles.Y;
                look.v = 0;
            }
        }
        // He may look about but not walk: the collider stays off.
        SetPlayerBody(true, false);
        audioSource_RotatingBoard?.Play();
        isPlaying = true;
        AudioManager.Instance?.PlayOnlyDrum();
        yield return Wait.Seconds(DrumWait);
        AdvancedGameManager.Instance?.Spend(CollactableType.Money, neededCoin, SpendReasons.ThrowingStarGame, "");
        currentPoint = 0;
        throwingIndex = 0;
        yield return Wait.Seconds(HandsWait);
        var hands = FPSHandRotator.Instance;
        if (hands != null && hands.Current_HandType != Hand_Type.NinjaStar)
        {
            hands.Switch_Hand(Hand_Type.NinjaStar, false);
            MechanicSelectionManager.Instance?.Toogle_Panel_MechanicSelection(true);
        }
    }

    protected override void Update()
    {
        if (!isPlaying || RotatingBoard == null) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2 * MathF.PI / BoardTurn * Time.deltaTime);
        RotatingBoard.localRotation *= turn;
    }

    /// <summary>A star the player threw scored on the board.</summary>
    public void AddPoints(int points)
    {
        currentPoint += points;
        ShowScore(currentPoint);
    }

    void ShowScore(int points)
    {
        if (Text_CurentResult != null)
            Text_CurentResult.text = points.ToString(CultureInfo.InvariantCulture) + "/" + totalNeededPoint.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A star flew at him: at most once every few seconds he dodges and tells the player off.</summary>
    public void DodgeNow()
    {
        var now = Time.time;
        if (!(now > LastDodgingTime + DodgeGap)) return;
        LastDodgingTime = now;
        animator?.SetTrigger("Dodging");
        if (Conversations_Dodge_Angry.Length == 0) return;
        var i = Rng.Game.Range(0, Conversations_Dodge_Angry.Length);
        Say(Conversations_Dodge_Angry[i], Pick(audio_Dodge_Angry, i));
    }

    static void SetPlayerBody(bool movement, bool collider)
    {
        if (HeroPlayerScript.Instance is not { } player) return;
        if (player.firstPersonController != null) player.firstPersonController.enabled = movement;
        if (player.characterController != null) player.characterController.enabled = collider;
    }
}
