using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;
using Engine.Tweens;
using Board = Dusklore.AudioManager;

namespace Courtyard.Opponents;

/// <summary>
/// The zone the sleeping girl watches when she looks up (her watching clip's events switch it on
/// and off). Walking into it while she watches and while clothes are still on the line gets the
/// player caught: the view turns to the barking dog, and the day starts again from home.
/// </summary>
public sealed class TriggerChecker : Behaviour
{
    public const string PlayerTag = "Player";
    public const float Shake = 0.2f;
    public const float TurnSeconds = 0.5f;
    public const float CaughtSeconds = 2f;

    public GameObject? cloth1, cloth2, cloth3;

    /// <summary>The dog's animator; the view turns to it.</summary>
    public Animator? dognimator;

    /// <summary>She is watching.</summary>
    public bool gozluyormu;

    /// <summary>The watched zone.</summary>
    public Collider? gozlemeTriggeri;

    /// <summary>The player is being caught.</summary>
    public bool angry;

    protected override void Awake()
    {
        Handlers.Add(nameof(Gozle), Gozle);
        Handlers.Add(nameof(GozleBitir), GozleBitir);
    }

    /// <summary>She looks up: the zone is watched.</summary>
    public void Gozle()
    {
        gozluyormu = true;
        if (gozlemeTriggeri != null) gozlemeTriggeri.enabled = true;
    }

    /// <summary>She sleeps again.</summary>
    public void GozleBitir()
    {
        gozluyormu = false;
        if (gozlemeTriggeri != null) gozlemeTriggeri.enabled = false;
    }

    bool ClothesLeft => cloth1.IsAlive() || cloth2.IsAlive() || cloth3.IsAlive();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(PlayerTag) || angry || !ClothesLeft) return;
        angry = true;
        SleepingGirlScript.Instance?.StopNow();
        var player = HeroPlayerScript.Instance;
        if (player?.firstPersonController != null) player.firstPersonController.enabled = false;
        if (player?.characterController != null) player.characterController.enabled = false;
        if (TouchpadFPSLook.Instance is { } look) look.fCamShakeImpulse = Shake;
        AdvancedGameManager.SetHandRenderers(false);
        StartSequence(Caught(player));
    }

    IEnumerator Caught(HeroPlayerScript? player)
    {
        if (TouchpadFPSLook.Instance is { } look) look.enabled = false;
        AdvancedGameManager.Instance?.GameCanvasMain?.SetActive(false);
        var camera = player?.MainCamera?.transform;
        if (camera != null && dognimator != null) Tween.LookAt(camera, dognimator.transform.position, TurnSeconds, verticalAxisOnly: false);
        var board = Board.Instance;
        if (board?.audioClip_GameOverMusic is { } music) board.audioSource?.PlayOneShot(music);
        yield return Wait.Seconds(CaughtSeconds);
        angry = false;
        GameCanvas.Instance?.StartFromHome();
        // The hands come back once the player is home again.
        yield return Wait.Seconds(GameCanvas.StartFromHomeWait);
        AdvancedGameManager.Instance?.SetBodyVisibility(true);
    }
}
