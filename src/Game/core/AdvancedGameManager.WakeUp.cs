using System.Collections;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Sequences;

namespace Courtyard.Core;

// The three openings: the prologue wake-up, the wake-up after a lost fight, the morning start.
public sealed partial class AdvancedGameManager
{
    public const string FirstWakingClip = "FirstWaking";
    public const string WakingUpClip = "WakingUp";
    public const float FirstWakingLength = 6.5f;
    public const float WakingUpLength = 9f;

    /// <summary>The blink plays this long before the wake-up camera starts moving.</summary>
    public const float BlinkLead = 0.5f;

    SequenceHandle? wakeUp;

    /// <summary>The wake-up at the start point, with the breathing sound when <paramref name="breathe"/>.</summary>
    public void StoryStartFromDream(bool breathe) => BeginWakeUp(FirstWakingClip, FirstWakingLength, breathe);

    /// <summary>The same wake-up for a scene event, on the longer move and without breathing.</summary>
    public void StoryStart() => BeginWakeUp(WakingUpClip, WakingUpLength, breathe: false);

    /// <summary>The morning start: the player stays where the scene puts him.</summary>
    public void DailyStart()
    {
        CameraMain?.SetActive(true);
        GameCanvas.Instance?.Blink();
        SetPlayerControls(true);
        if (CameraStarting.IsAlive()) gameObject.World.Destroy(CameraStarting);
        SetBodyVisibility(true);
    }

    void BeginWakeUp(string clip, float length, bool breathe)
    {
        var player = HeroPlayerScript.Instance;
        if (player != null && Stage1_StartingPoint.IsAlive())
        {
            player.transform.rotation = Stage1_StartingPoint!.transform.rotation;
            player.transform.position = Stage1_StartingPoint.transform.position;
        }
        SetBodyVisibility(false);
        // The player cannot act while waking, also when a scene event starts it mid-game.
        SetPlayerControls(false);
        CameraMain?.SetActive(false);
        GameCanvasMain?.SetActive(false);
        if (CameraStarting.IsAlive()) CameraStarting!.SetActive(true);
        // A second wake-up replaces one still running instead of finishing twice.
        StopSequence(wakeUp);
        wakeUp = StartSequence(WakeUp(clip, length, breathe));
    }

    IEnumerator WakeUp(string clip, float length, bool breathe)
    {
        GameCanvas.Instance?.Blink();
        yield return Wait.Seconds(BlinkLead);
        if (CameraStarting.IsAlive()) CameraStarting!.GetComponent<Engine.Animation.Animation>()?.Play(clip);
        if (breathe) AudioManager.Instance?.Play_Audio_Breathing();
        yield return Wait.Seconds(length);
        FinishWakeUp();
    }

    void FinishWakeUp()
    {
        CameraMain?.SetActive(true);
        SetBodyVisibility(true);
        if (CameraStarting.IsAlive()) CameraStarting!.SetActive(false);
        GameCanvasMain?.SetActive(true);
        SetPlayerControls(true);
        TutorialManager.Instance?.AssignTutorial(1);
    }

    static void SetPlayerControls(bool on)
    {
        var controller = HeroPlayerScript.Instance?.firstPersonController;
        if (controller != null) controller.enabled = on;
        var look = TouchpadFPSLook.Instance;
        if (look != null) look.enabled = on;
    }
}
