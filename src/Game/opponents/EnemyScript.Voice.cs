using Courtyard.Core;
using Engine.Audio;
using Engine.Core;
using Board = Dusklore.AudioManager;

namespace Courtyard.Opponents;

// The fighter's voice on its own source: a clip of the kind by gender, the arena boxer his own.
public sealed partial class EnemyScript
{
    /// <summary>Plays a voice of the kind, cutting whatever the fighter's source played; Idle replays the current clip.</summary>
    public void PlaySound(SoundType type)
    {
        var source = AudioSource;
        if (source == null) return;
        if (type == SoundType.Idle)
        {
            if (source.clip != null) source.Play();
            return;
        }
        var clip = Pick(type);
        if (clip == null) return;
        source.clip = clip;
        source.Play();
    }

    /// <summary>The swing's whoosh (animation event of the strike clips).</summary>
    public void SwingEffect() => PlaySound(SoundType.Swing);

    AudioClip? Pick(SoundType type)
    {
        var board = Board.Instance;
        if (board == null) return null;
        // The arena boxer speaks with the male voice, whatever his gender, and has his own alert.
        var boxer = rivalType == RivalType.ArenaFighterBoris;
        if (boxer && type == SoundType.Realize) return board.audio_Boxer_Arena_Start;
        var male = boxer || gender != Gender.Female;
        var clips = board.Voices(type, !male);
        return clips.Length == 0 ? null : clips[Rng.Game.Range(0, clips.Length)];
    }
}
