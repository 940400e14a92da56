using System.Collections;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Sequences;
using Engine.Timing;
using Engine.UI;

namespace Farwalk;

/// <summary>
/// The character speech box at the bottom of the screen: the speaker's name in capitals and the
/// line typed out letter by letter. A new line replaces the one shown at once and restarts both
/// the typewriter and the hide timer; the box closes when its time is up, when asked, or when the
/// player walks away from the character (<see cref="SpeechController"/>).
/// </summary>
public sealed partial class SpeechManager : Behaviour
{
    /// <summary>How long a line stays when its caller gives 0 seconds.</summary>
    public const int DefaultSeconds = 10;

    public Widget? Panel_Speech;
    public Text? Text_Speaker;
    public Text? Text_SpeechText;

    public static SpeechManager? instance => Singleton<SpeechManager>.Get();

    /// <summary>The same singleton as <see cref="instance"/>, under the name the rest of the game calls.</summary>
    public static SpeechManager? Instance => instance;

    /// <summary>The typewriter of the current line.</summary>
    public SequenceHandle? lastRoutine;

    /// <summary>The hide timer of the current line.</summary>
    public SequenceHandle? hideSpeech;

    /// <summary>Seconds of game time per typed character.</summary>
    public float speed = 0.02f;

    /// <summary>The character the player is talking to; none while the box is closed.</summary>
    public GameObject? listener;

    /// <summary>How many of the last lines <see cref="Shown"/> keeps.</summary>
    public const int ShownLimit = 64;

    /// <summary>The lines asked for (their keys), latest last: the last <see cref="ShownLimit"/>.</summary>
    public readonly List<(string speech, string speaker)> Shown = new();

    protected override void Awake() => Singleton<SpeechManager>.Set(this);

    protected override void OnDestroy() => Singleton<SpeechManager>.Clear(this);

    /// <summary>
    /// Shows a line: <paramref name="speech"/> and <paramref name="speaker"/> are text keys,
    /// <paramref name="actor"/> the talking character, <paramref name="time"/> whole seconds (0 for 10).
    /// </summary>
    public void Show_Speach(string speech, string speaker, GameObject? actor, int time)
    {
        listener = actor;
        if (Shown.Count == ShownLimit) Shown.RemoveAt(0);
        Shown.Add((speech ?? "", speaker ?? ""));
        var seconds = time > 0 ? time : DefaultSeconds;
        Debug.Log($"SpeechManager: {speaker}: {speech} ({seconds} s).");
        var line = Loc.Get(speech ?? "");
        if (Text_Speaker != null) Text_Speaker.text = Loc.ToUpper(Loc.Get(speaker ?? ""));
        if (Text_SpeechText != null) Text_SpeechText.text = "";

        StopSequence(lastRoutine);
        lastRoutine = StartSequence(TypeOut(line));
        Panel_Speech?.SetActive(true);

        StopSequence(hideSpeech);
        hideSpeech = StartSequence(HideLater(seconds));
    }

    /// <summary>Closes the box at once and forgets the listener.</summary>
    public void HideSpeechNow()
    {
        StopSequence(hideSpeech);
        StopSequence(lastRoutine);
        hideSpeech = lastRoutine = null;
        Close();
    }

    void Close()
    {
        listener = null;
        Panel_Speech?.SetActive(false);
    }

    // A letter every `speed` seconds of game time, however many fall into one frame.
    IEnumerator TypeOut(string line)
    {
        var elapsed = 0f;
        var shown = 0;
        while (shown < line.Length)
        {
            yield return null;
            elapsed += Time.deltaTime;
            var due = speed > 0 ? Math.Min(line.Length, (int)(elapsed / speed + 1e-4f)) : line.Length;
            if (due == shown) continue;
            shown = due;
            if (Text_SpeechText != null) Text_SpeechText.text = line[..shown];
        }
    }

    IEnumerator HideLater(int seconds)
    {
        yield return Wait.Seconds(seconds);
        hideSpeech = null;
        Close();
    }
}
