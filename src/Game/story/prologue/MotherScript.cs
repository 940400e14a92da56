using System.Collections;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Scenes;
using Courtyard.UI;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Scenes;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;
using Board = Dusklore.AudioManager;

namespace Courtyard.Story;

/// <summary>
/// The mother in the prologue dream, who carries the dream: she can be spoken to once the hero
/// has woken; her second line brings the first attacker; the dream's end (a scene event) shows the
/// uncle striking her down, takes back the moves the hero knew, and lets the town, loaded
/// meanwhile, take over.
/// </summary>
public sealed class MotherScript : Behaviour
{
    public const float VoiceAfter = 4f;
    public const float TalkableAfter = 10f;
    public const int FightAfterLine = 2;
    public const float LookYaw = -115f;
    public const string ItemTag = "Item";
    public const string UntaggedTag = "Untagged";
    public const string UncleStrikeTrigger = "Kes";
    public const string DieTrigger = "Die";

    /// <summary>The mother's interactable object; talked to only while it carries the item tag.</summary>
    public GameObject? Mother;

    /// <summary>The uncle of the closing cut-scene, with his animator and voice.</summary>
    public GameObject? Amca;

    /// <summary>The cut-scene's camera.</summary>
    public GameObject? CameraEnd;

    /// <summary>Her own voice.</summary>
    public AudioSource? audioSource;

    public GameObject? firstEnemy;

    /// <summary>The town, loading in the background while the dream closes.</summary>
    public SceneLoad? asyncLoad;

    protected override void Awake()
    {
        Mother ??= gameObject;
        Handlers.Add(nameof(Die), Die);
        Handlers.Add(nameof(Talk), Talk);
    }

    // The engine loads the next scene when it is let in, so there is no load priority to lower.
    protected override void Start()
    {
        StartSequence(FirstVoice());
        StartSequence(TalkableLater());
    }

    IEnumerator FirstVoice()
    {
        yield return Wait.Seconds(VoiceAfter);
        Board.Instance?.PlayRuyaIstarting();
    }

    IEnumerator TalkableLater()
    {
        yield return Wait.Seconds(TalkableAfter);
        if (Mother != null) Mother.tag = ItemTag;
    }

    /// <summary>Her next line; after the second, the first fight.</summary>
    public void Talk()
    {
        var said = Board.Instance?.PlayerMomSpeech() ?? 0;
        audioSource?.Stop();
        if (said == FightAfterLine) StartSequence(FirstFight());
    }

    IEnumerator FirstFight()
    {
        if (Mother != null) Mother.tag = UntaggedTag;
        yield return Wait.Seconds(2.5f);
        firstEnemy = DreamEnemySpawner.Instance?.SpawnFirstEnemy();
        yield return Wait.Seconds(0.5f);

        var player = HeroPlayerScript.Instance;
        var look = TouchpadFPSLook.Instance;
        var canvas = GameCanvas.Instance;
        player?.DeactivatePlayer();
        if (look != null) look.enabled = false;
        canvas?.Hide_GameUI();
        AdvancedGameManager.SetHandRenderers(false);
        var camera = player?.MainCamera?.transform;
        if (camera != null && firstEnemy != null) Tween.LookAt(camera, firstEnemy.transform.position, 1f);
        yield return Wait.Seconds(1.5f);

        Board.Instance?.PlayRuyaWhoAreyou();
        yield return Wait.Seconds(4f);

        if (firstEnemy.IsAlive() && firstEnemy!.GetComponent<EnemyScript>() is { } brain) brain.enabled = true;
        player?.ActivatePlayer();
        if (look != null)
        {
            look.h = LookYaw;
            look.v = 0;
            look.UpdateCameraSecretly();
            look.enabled = true;
        }
        AdvancedGameManager.Instance?.SetBodyVisibility(true);
        yield return Wait.Seconds(2.5f);

        Board.Instance?.PlayRuyaIwillProtect();
        canvas?.Show_GameUI();
    }

    /// <summary>The dream's end (a scene event): the uncle, her fall, the moves forgotten, the town.</summary>
    public void Die() => StartSequence(Closing());

    IEnumerator Closing()
    {
        var player = HeroPlayerScript.Instance;
        player?.DeactivatePlayer();
        if (TouchpadFPSLook.Instance is { } look) look.enabled = false;
        var canvas = GameCanvas.Instance;
        canvas?.Hide_GameUI();
        AdvancedGameManager.SetHandRenderers(false);
        yield return Wait.Seconds(0.5f);

        player?.MainCamera?.SetActive(false);
        Amca?.SetActive(true);
        CameraEnd?.SetActive(true);
        audioSource?.Play();
        yield return Wait.Seconds(1f);

        StartToLoad();
        yield return Wait.Seconds(4f);

        Amca?.GetComponent<Animator>()?.SetTrigger(UncleStrikeTrigger);
        yield return Wait.Seconds(0.4f);

        Amca?.GetComponent<AudioSource>()?.Play();
        yield return Wait.Seconds(0.2f);

        GetComponent<Animator>()?.SetTrigger(DieTrigger);
        audioSource?.Stop();
        Board.Instance?.PlayerMomSpeechNo();
        yield return Wait.Seconds(3f);

        canvas?.image_Blinking?.SetActive(true);
        ForgetMoves();
        Prefs.Save();
        yield return Wait.Seconds(2.5f);

        if (asyncLoad != null) asyncLoad.allowSceneActivation = true;
    }

    /// <summary>Starts loading the town, held until the dream lets it in.</summary>
    public void StartToLoad()
    {
        asyncLoad = gameObject.World.Runtime.Scenes.LoadSceneAsync(GameScenes.TownName);
        asyncLoad.allowSceneActivation = false;
    }

    // The three slots, the first-move flag and every move known: the hero wakes knowing nothing.
    static void ForgetMoves()
    {
        for (var i = 0; i < MoveManager.SlotCount; i++) MoveKeys.Slot(i).Delete();
        MoveKeys.FirstMoveSceneOpen.Delete();
        if (MoveManager.Instance is { } moves)
            foreach (var move in moves.currentOgretis) MoveKeys.Learned(move.Name).Delete();
    }
}
