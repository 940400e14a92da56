using Courtyard.Core;
using Courtyard.Player;

namespace Courtyard.Frontend.Settings;

/// <summary>The settings entries of the settings panel: the player's preferences, kept through a new game.</summary>
public static class SettingsKeys
{
    /// <summary>The quality level index the player chose; −1 until one is chosen (the device tier's level is used).</summary>
    public static readonly IntKey QualitySetting = new("QualitySetting", -1);

    /// <summary>0 full screen, 1 windowed; −1 until chosen.</summary>
    public static readonly IntKey ScreenMode = new("ScreenMode", -1);

    /// <summary>The global listener volume, 0..1.</summary>
    public static readonly FloatKey SoundVolume = new("SoundVolume", 1f);

    /// <summary>The music source's volume, 0..1.</summary>
    public static readonly FloatKey Music = new("Music", 0.5f);

    /// <summary>The language's place in the language list (0 English ... 12 Indonesian); −1 until chosen.</summary>
    public static readonly IntKey Language = new("Language", -1);

    // Declared with the player's controls and read there; the panel writes them.
    public static FloatKey MouseSensivity => PlayerKeys.MouseSensivity;
    public static IntKey InvertLook => CoreKeys.InvertLook;
}
