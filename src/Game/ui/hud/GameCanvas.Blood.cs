using System.Collections;
using Engine.Sequences;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.UI;

// The full-screen blood flash when the player is hurt.
public sealed partial class GameCanvas
{
    public const string BloodClip = "BloodEffect";
    public const float BloodShown = 1f;

    public Image? Image_Sprite_Blood;

    // A sharp red flash that ebbs away.
    static readonly (float time, float alpha)[] BloodKeys = { (0f, 0.6f), (0.12f, 0.45f), (0.8f, 0f) };

    SequenceHandle? bloodClipRun;

    /// <summary>The name of the blood image's clip while it plays, else null.</summary>
    public string? PlayingBloodClip { get; private set; }

    /// <summary>
    /// Blood image on, its clip played from the start, and the image off 1 s (game time) later.
    /// A second hit restarts the clip; each hit's own second still ends on time.
    /// </summary>
    public void Show_Blood_Effect()
    {
        if (Image_Sprite_Blood == null) return;
        Image_Sprite_Blood.SetActive(true);
        StopSequence(bloodClipRun);
        bloodClipRun = StartSequence(PlayBlood(Image_Sprite_Blood));
        StartSequence(HideBloodAfter(Image_Sprite_Blood));
    }

    IEnumerator PlayBlood(Image blood)
    {
        PlayingBloodClip = BloodClip;
        yield return FadeAlpha(blood, BloodKeys);
        PlayingBloodClip = null;
    }

    static IEnumerator HideBloodAfter(Image blood)
    {
        yield return Wait.Seconds(BloodShown);
        blood.SetActive(false);
    }
}
