using Engine.Core;
using Engine.Logging;

namespace Farwalk;

/// <summary>
/// The character speech box. Until the box itself is built, it keeps the lines it is asked to
/// show (latest last) and logs them.
/// </summary>
public sealed partial class SpeechManager : Behaviour
{
    public static SpeechManager? Instance
    {
        get => Singleton<SpeechManager>.Get();
        private set => Singleton<SpeechManager>.Set(value);
    }

    public readonly List<(string speech, string speaker)> Shown = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<SpeechManager>.Clear(this);

    /// <summary>Shows a line: <paramref name="speech"/> and <paramref name="speaker"/> are text keys; <paramref name="time"/> whole seconds, 0 for 10.</summary>
    public void Show_Speach(string speech, string speaker, GameObject? actor, int time)
    {
        Shown.Add((speech, speaker));
        Debug.Log($"SpeechManager: {speaker}: {speech} ({(time > 0 ? time : 10)} s).");
    }
}
