using System.Collections;
using Courtyard.Core;
using Engine.Core;
using Engine.Input;
using Engine.Sequences;
using Engine.UI;
using Time = Engine.Timing.Time;

namespace Tarnwell;

/// <summary>
/// The objective speech box: the speaker's name and a line typed out letter by letter, hidden
/// again a while after the last line began. It keeps the time of the last line, which paces how
/// often objective speakers talk; releasing the interact key lets the next line come at once.
/// </summary>
public sealed class SpeechManager : Behaviour
{
    /// <summary>Seconds per typed character.</summary>
    public const float CharacterTime = 0.02f;

    /// <summary>The box hides this long after a line began.</summary>
    public const float HideAfter = 8f;

    /// <summary>Objective speakers say at most one line per this many seconds.</summary>
    public const float SpeakingGap = 4f;

    public Widget? Panel_Speech;
    public Text? Text_Speaker;
    public Text? Text_SpeechText;

    public static SpeechManager? instance
    {
        get => Singleton<SpeechManager>.Get();
        private set => Singleton<SpeechManager>.Set(value);
    }

    public SequenceHandle? lastRoutine;
    public SequenceHandle? hideSpeech;

    /// <summary>Game time of the last line shown.</summary>
    public float LastSpeakingTime;

    protected override void Awake() => instance = this;

    protected override void OnDestroy() => Singleton<SpeechManager>.Clear(this);

    /// <summary>Shows one line as the data holds it, replacing any line still being typed.</summary>
    public void Show_Speach(string speech, string speaker)
    {
        if (Text_Speaker != null) Text_Speaker.text = speaker ?? "";
        if (Text_SpeechText != null) Text_SpeechText.text = "";
        StopSequence(lastRoutine);
        lastRoutine = StartSequence(TypeOut(speech ?? ""));
        Panel_Speech?.SetActive(true);
        StopSequence(hideSpeech);
        hideSpeech = StartSequence(HideLater());
        LastSpeakingTime = Time.time;
    }

    // Counted from the line's start, so n characters take n × 0.02 s whatever the frame length.
    IEnumerator TypeOut(string speech)
    {
        var start = Time.time;
        var shown = 0;
        while (shown < speech.Length)
        {
            yield return null;
            var due = Math.Min(speech.Length, (int)((Time.time - start) / CharacterTime + 1e-3f));
            if (due <= shown) continue;
            shown = due;
            if (Text_SpeechText != null) Text_SpeechText.text = speech[..shown];
        }
    }

    IEnumerator HideLater()
    {
        yield return Wait.Seconds(HideAfter);
        Panel_Speech?.SetActive(false);
    }

    protected override void Update()
    {
        var released = Input.GetKeyUp(KeyCode.E) || Input.GetButtonUp(InputNames.Interact);
        if (!released) return;
        if ((AdvancedGameManager.Instance?.CurrentMode ?? Mode.Free) != Mode.Free) return;
        LastSpeakingTime = Time.time - SpeakingGap;
    }
}
