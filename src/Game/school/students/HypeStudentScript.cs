using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Dusklore;
using Engine.Core;
using Engine.Sequences;
using Engine.Tweens;
using Engine.UI;
using GameInput = Engine.Input.Input;

namespace Courtyard.Students;

/// <summary>
/// The arena's hype gauge: every tap or "Fire2" press fills it a little; full, the crowd roars and
/// the student in the ring lands its hype attack, then the gauge empties for the next one.
/// </summary>
public sealed class HypeStudentScript : Behaviour
{
    /// <summary>Each press fills this much; the 34th fills the gauge.</summary>
    public const float FillPerPress = 0.03f;

    public const float AttackAfter = 0.25f;
    public const float EmptyAfter = 2f;
    public const string CheerTrigger = "Cheer";

    const float PulseScale = 1.2f;
    const float PulseLength = 0.3f;

    /// <summary>The gauge: its fill amount, 0 to 1.</summary>
    public Image? ImageFiller;

    /// <summary>The mark that pulses while the gauge is full.</summary>
    public Image? RightImage;

    public bool isFilled;

    // The full gauge's sequence runs once per filling.
    bool releasing;

    protected override void OnEnable()
    {
        isFilled = false;
        releasing = false;
        if (ImageFiller != null) ImageFiller.fillAmount = 0;
        StopPulse();
    }

    protected override void Update()
    {
        if (ImageFiller == null) return;
        if (!isFilled && !releasing && (GameInput.GetMouseButtonDown(0) || GameInput.GetButtonDown("Fire2")))
        {
            ImageFiller.fillAmount = Math.Min(1f, ImageFiller.fillAmount + FillPerPress);
            AudioManager.Instance?.Play_Audio_Blob();
        }
        if (!releasing && ImageFiller.fillAmount >= 1f) StartSequence(IslemBasla());
    }

    IEnumerator IslemBasla()
    {
        releasing = true;
        isFilled = true;
        AudioManager.Instance?.Play_Nida();
        if (RightImage != null) Tween.Scale(RightImage, PulseScale, PulseLength).SetLoops(-1, LoopType.Yoyo);
        FPSHandRotator.Instance?.FPS_Hand_Animator?.SetTrigger(CheerTrigger);
        yield return Wait.Seconds(AttackAfter);
        AdvancedGameManager.Instance?.SelectedStudentForFight?.HypeUp();
        yield return Wait.Seconds(EmptyAfter);
        if (ImageFiller != null) ImageFiller.fillAmount = 0;
        isFilled = false;
        releasing = false;
        StopPulse();
    }

    void StopPulse()
    {
        if (RightImage == null) return;
        Tween.Kill(RightImage);
        RightImage.localScale = Vector2.One;
    }
}
