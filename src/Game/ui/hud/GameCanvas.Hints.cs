using System.Collections;
using Engine.Sequences;

namespace Courtyard.UI;

// Hints shown for a few seconds in the prompt's first line.
public sealed partial class GameCanvas
{
    public const float HintDelay = 0.25f;
    public const float HintShown = 3f;

    /// <summary>The hint now in line 0, which the look ray resting on nothing leaves in place.</summary>
    string? hintShown;

    public void ShowHint(string text) => StartSequence(HintInTime(text));

    public void ShowHintInTime(string text) => StartSequence(HintInTime(text));

    // Each hint clears the prompt at its own end, even over a later hint's text.
    IEnumerator HintInTime(string text)
    {
        yield return Wait.Seconds(HintDelay);
        Show_WarningShort(text);
        hintShown = text;
        yield return Wait.Seconds(HintShown);
        hintShown = null;
        Hide_Warning();
    }

    // Clearing the prompt keeps a hint's text until the hint ends.
    bool KeepsHint => hintShown != null && Text_Info.Length > 0 && Text_Info[0]?.text == hintShown;
}
