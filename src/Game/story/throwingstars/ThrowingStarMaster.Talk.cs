using Courtyard.Player;
using Courtyard.UI;
using Engine.Audio;
using Engine.Core;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Story;

// Talking to him: his meeting lines the first times, then his panel with the fee.
public sealed partial class ThrowingStarMaster
{
    const float FaceSeconds = 0.5f;

    public void Talk()
    {
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
        if (ThrowingStarKeys.MeetBefore.Get() != 0)
        {
            GameCanvas.Instance?.Show_Panel_NinjaStarExpert();
            return;
        }
        if (MeetingConversations.Length == 0)
        {
            ThrowingStarKeys.MeetBefore.Set(1);
            Prefs.Save();
            return;
        }
        var i = Math.Clamp(MeetingConversationIndex, 0, MeetingConversations.Length - 1);
        Say(MeetingConversations[i], Pick(audio_Meeting_Converations, i));
        if (i >= MeetingConversations.Length - 1)
        {
            ThrowingStarKeys.MeetBefore.Set(1);
            Prefs.Save();
        }
        else MeetingConversationIndex = i + 1;
    }

    public void Leave() => GameCanvas.Instance?.Hide_Panel_NinjaStarExpert();

    static AudioClip? Pick(AudioClip?[] clips, int i) => i >= 0 && i < clips.Length ? clips[i] : null;

    // A random line of a set, with its clip.
    void SayOneOf(string[] lines, AudioClip?[] clips)
    {
        if (lines.Length == 0) return;
        var i = Rng.Game.Range(0, lines.Length);
        Say(lines[i], Pick(clips, i));
    }

    // He turns to the player, about the vertical axis, whenever he speaks.
    void Say(string line, AudioClip? clip)
    {
        if (audioSource != null && clip != null)
        {
            audioSource.clip = clip;
            audioSource.Play();
        }
        if (HeroPlayerScript.Instance is { } player) Tween.LookAt(transform, player.transform.position, FaceSeconds);
        Farwalk.SpeechManager.Instance?.Show_Speach(line, Name, gameObject, 0);
    }
}
