using System.Collections;
using Courtyard.Core;
using Courtyard.Opponents;
using Engine.Audio;
using Engine.Core;
using Board = Dusklore.AudioManager;

namespace Courtyard.Students;

// The student's voice on its own source: a clip of the kind by gender, a frame after the call.
public sealed partial class StudentScript
{
    /// <summary>Plays a voice of the kind on the student's source next frame; Idle and GetDamage replay the clip already there.</summary>
    public void PlaySound(SoundType type)
    {
        if (AudioSource == null || !gameObject.activeInHierarchy) return;
        StartSequence(Voice(type));
    }

    IEnumerator Voice(SoundType type)
    {
        yield return null;
        var source = AudioSource;
        if (source == null) yield break;
        if (type is SoundType.Idle or SoundType.GetDamage)
        {
            if (source.clip != null) source.Play();
            yield break;
        }
        var clip = VoiceClip(type);
        if (clip == null) yield break;
        source.clip = clip;
        source.Play();
    }

    AudioClip? VoiceClip(SoundType type)
    {
        if (Board.Instance is not { } board) return null;
        var clips = board.Voices(type, gender == Gender.Female);
        return clips.Length == 0 ? null : clips[Rng.Game.Range(0, clips.Length)];
    }
}
