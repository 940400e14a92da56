using Courtyard.Opponents;
using Engine.Audio;

namespace Dusklore;

// The voices of the people who fight: fighters and students alike draw from these.
public sealed partial class AudioManager
{
    /// <summary>The clips of a voice kind for a male or a female voice; none for the kinds that replay what is on the source.</summary>
    public AudioClip[] Voices(SoundType type, bool female) => type switch
    {
        SoundType.Die => female ? Audios_DieFemale : Audios_DieMale,
        SoundType.Hit => female ? Audios_HitFemale : Audios_HitMale,
        SoundType.Realize => female ? Audios_RealizeFemale : Audios_RealizeMale,
        SoundType.Block => female ? Audios_BlockFemale : Audios_BlockMale,
        SoundType.GetDamage => female ? Audios_GetDamage_Female : Audios_GetDamage_Male,
        SoundType.Swing => female ? Audios_SwingFemale : Audios_SwingMale,
        _ => [],
    };
}
