using System.Collections;
using Courtyard.Scenes;
using Engine.Core;
using Engine.Input;
using Engine.Logging;
using Engine.Platform;
using Engine.Sequences;

namespace Courtyard.Frontend;

/// <summary>
/// The intro: the video (on the desktop a title card) plays, and its end or the first click or
/// key loads the menu, once. In dream mode the video is part of the prologue dream: presses are
/// ignored, its end shows the dream object instead, and the dream's notice follows after a while.
/// </summary>
public sealed class VideoScript : Behaviour
{
    public const float DreamNoticeDelay = 22f;
    public const int DreamNoticeSeconds = 10;

    public TitleCard? player;
    public bool isDream;

    /// <summary>Shown when a dream-mode video ends.</summary>
    public GameObject? ruya;

    /// <summary>The video's own object, hidden when a dream-mode video ends.</summary>
    public GameObject? video;

    public bool isskipped;

    // A press on the card reaches it, not the game's pointer (the interface takes what it covers).
    bool cardPressed;

    protected override void Start()
    {
        if (player != null)
        {
            player.ended += VideoEnded;
            player.pressed += _ => cardPressed = true;
        }
        if (isDream) StartSequence(DreamNotice());
    }

    protected override void OnDestroy()
    {
        if (player != null) player.ended -= VideoEnded;
    }

    void VideoEnded(TitleCard _)
    {
        if (isDream)
        {
            ruya?.SetActive(true);
            video?.SetActive(false);
        }
        else
        {
            LoadMenu();
        }
    }

    protected override void Update()
    {
        var pressed = cardPressed || Input.GetMouseButtonDown(0) || Input.anyKeyDown || Input.GetButtonDown(InputNames.Submit);
        cardPressed = false;
        if (!isDream && !isskipped && pressed) LoadMenu();
    }

    // A press and the video's end in one frame would otherwise both load the menu.
    void LoadMenu()
    {
        if (isskipped) return;
        isskipped = true;
        player?.Stop();
        Debug.Log("Intro: on to the menu.");
        gameObject.World.Runtime.Scenes.LoadScene(GameScenes.Menu);
    }

    IEnumerator DreamNotice()
    {
        yield return Wait.Seconds(DreamNoticeDelay);
        Farwalk.SpeechManager.Instance?.Show_Speach(nameof(WordIDs.Text_City_Desc), nameof(WordIDs.Text_City_Title), null, DreamNoticeSeconds);
    }
}
