using System.Collections;
using Engine.Sequences;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.UI;

// The full-screen blink used for waking up and scene cuts, and the eyes closing for sleep.
public sealed partial class GameCanvas
{
    public Image? image_Blinking;

    /// <summary>Length of one blink, in game seconds.</summary>
    public const float BlinkLength = 0.9f;

    // Eyelids: shut, open, a heavy half-close, open again.
    static readonly (float time, float alpha)[] BlinkKeys = { (0f, 1f), (0.3f, 0f), (0.45f, 0.8f), (BlinkLength, 0f) };

    SequenceHandle? blinkRun;

    /// <summary>Shows the blink overlay and plays its animation from the start.</summary>
    public void Blink()
    {
        if (image_Blinking == null) return;
        StopSequence(blinkRun);
        image_Blinking.SetActive(true);
        blinkRun = StartSequence(RunBlink(image_Blinking));
    }

    /// <summary>The eyes close and stay shut until the next <see cref="Blink"/> opens them.</summary>
    public void GotoSleep()
    {
        if (image_Blinking == null) return;
        StopSequence(blinkRun);
        image_Blinking.SetActive(true);
        blinkRun = StartSequence(FadeAlpha(image_Blinking, SleepKeys, hold: true));
    }

    static readonly (float time, float alpha)[] SleepKeys = { (0f, 0f), (0.6f, 1f) };

    static IEnumerator RunBlink(Image overlay)
    {
        yield return FadeAlpha(overlay, BlinkKeys);
        overlay.SetActive(false);
    }

    /// <summary>Plays alpha keys on an overlay in game time and leaves it clear, or at the last key with <paramref name="hold"/> (blink and blood share it).</summary>
    static IEnumerator FadeAlpha(Image overlay, (float time, float alpha)[] keys, bool hold = false)
    {
        var end = keys[^1].time;
        for (var t = 0f; t < end; t += Time.deltaTime)
        {
            overlay.color = overlay.color.WithAlpha(Sample(keys, t));
            yield return null;
        }
        overlay.color = overlay.color.WithAlpha(hold ? keys[^1].alpha : 0f);
    }

    static float Sample((float time, float alpha)[] keys, float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            return a.alpha + (b.alpha - a.alpha) * ((t - a.time) / (b.time - a.time));
        }
        return keys[^1].alpha;
    }
}
