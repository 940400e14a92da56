using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.Tweens;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Town;

/// <summary>A ceiling fan's wall switch: every fan turns and hums, or stops; the switch flips with a click.</summary>
public sealed class PervaneScript : Behaviour
{
    public const float OnAngle = 25f, OffAngle = -25f;
    public const float FlipSeconds = 0.5f;

    public bool isOn;

    /// <summary>The fans' turning, and their sounds, index for index.</summary>
    public List<ClipPlayer> pervane = new();
    public List<AudioSource> pervaneAudio = new();

    public Transform? switchObject;

    protected override void Awake() => Handlers.Add(nameof(Switch), Switch);

    public void Switch()
    {
        float angle;
        if (isOn)
        {
            foreach (var fan in pervane) fan.Stop();
            foreach (var hum in pervaneAudio) hum.Stop();
            isOn = false;
            angle = OffAngle;
        }
        else
        {
            foreach (var fan in pervane) fan.Play();
            foreach (var hum in pervaneAudio) hum.Play();
            isOn = true;
            angle = OnAngle;
        }
        if (switchObject != null) Tween.LocalRotate(switchObject, new System.Numerics.Vector3(0, 90, angle), FlipSeconds).SetEase(Ease.Flash);
        AudioManager.Instance?.Play_SwitchOnOff();
    }
}
