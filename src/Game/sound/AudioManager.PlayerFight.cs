using Engine.Audio;

namespace Dusklore;

// The player's own fight voices: the player plays them on his source, so they pick only the clip.
public sealed partial class AudioManager
{
    /// <summary>A random hit voice of the hero's gender.</summary>
    public AudioClip? Pick_PlayerHit() => Pick(HeroGender == 1 ? Audios_HitFemale : Audios_HitMale);

    /// <summary>A random swing voice of the hero's gender.</summary>
    public AudioClip? Pick_PlayerSwing() => Pick(HeroGender == 1 ? Audios_SwingFemale : Audios_SwingMale);

    /// <summary>A random block voice of the hero's gender.</summary>
    public AudioClip? Pick_PlayerBlock() => Pick(HeroGender == 1 ? Audios_BlockFemale : Audios_BlockMale);
}
