namespace Dusklore;

// The background music on the music source.
public sealed partial class AudioManager
{
    public const int GamePlayMusic = 0;
    public const int ActionMusic = 1;
    public const int GameOverMusic = 2;

    /// <summary>
    /// 0 the gameplay music, 1 the fight music (quieter), 2 the game-over music once; other values
    /// do nothing. The music that is already on is left playing. Gameplay and fight music always
    /// loop, also after the game-over music turned looping off, so the music goes on after a revival.
    /// </summary>
    public void SwitchAmbience(int i)
    {
        var (clip, volume, loop) = i switch
        {
            GamePlayMusic => (audioClip_GamePlayMusic, 1f, true),
            ActionMusic => (audioClip_ActionTimesMusic, 0.25f, true),
            GameOverMusic => (audioClip_GameOverMusic, 1f, false),
            _ => (null, 0f, false),
        };
        var source = AudioSource_Ambience;
        if (clip == null || source == null || source.clip == clip) return;
        source.clip = clip;
        source.volume = volume;
        source.loop = loop;
        source.Play();
    }
}
