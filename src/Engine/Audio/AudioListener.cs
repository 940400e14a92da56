using Engine.Core;

namespace Engine.Audio;

/// <summary>The ears of the scene (usually on the camera); its volume is global to the game.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Scales every sound, 0..1 (the sound-effects slider, an advert's silence).</summary>
    public static float volume
    {
        get => Runtime.Current is { } rt ? AudioSystem.Of(rt).ListenerVolume : 1;
        set
        {
            if (Runtime.Current is { } rt) AudioSystem.Of(rt).ListenerVolume = value;
        }
    }
}
