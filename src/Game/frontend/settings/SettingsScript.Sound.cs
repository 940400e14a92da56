/*
 * Stores and applies the two volumes. The sound volume goes to the listener and so scales the
 * music too: with both at 0.5, the music is heard at 0.25. Restoring sets each slider without
 * notifying, so it must then apply the volume itself.
 */
using Courtyard.Core;
using Engine.Audio;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Frontend.Settings;

// The sound-effects volume (the listener's, over all sound) and the music volume.
public sealed partial class SettingsScript
{
    public void ChangeSoundFX(Slider slider)
    {
        SettingsKeys.SoundVolume.Set(slider.value);
        AudioListener.volume = slider.value;
        Prefs.Save();
    }

    public void ChangeMusic(Slider slider)
    {
        SettingsKeys.Music.Set(slider.value);
        Prefs.Save();
        var music = MusicSource;
        // With no music source the choice is only stored, and RestoreMusic applies it when a panel
        // next starts.
        if (music != null) music.volume = slider.value;
    }

    /// <summary>The source on the town's game manager in the town, the main camera's in the menu.</summary>
    public static AudioSource? MusicSource =>
        AdvancedGameManager.Instance is { } manager ? manager.GetComponent<AudioSource>() : Camera.main?.GetComponent<AudioSource>();

    void RestoreSoundFX()
    {
        var slider = Slider_SoundFX;
        if (slider == null) return;
        slider.onValueChanged.AddListener(_ => ChangeSoundFX(slider));
        slider.SetValueWithoutNotify(SettingsKeys.SoundVolume.Get());
        // Reached only with a slider; without one the listener keeps the volume it had.
        AudioListener.volume = slider.value;
    }

    void RestoreMusic()
    {
        var slider = Slider_Music;
        if (slider == null) return;
        slider.onValueChanged.AddListener(_ => ChangeMusic(slider));
        slider.SetValueWithoutNotify(SettingsKeys.Music.Get());
        var music = MusicSource;
        if (music != null) music.volume = slider.value;
    }
}
