using Engine.Audio;
using Engine.Core;

namespace Courtyard.Desktop.Audio;

/// <summary>Puts the sound card under the game's audio at start-up; without one the game keeps the silent device.</summary>
static class DesktopAudio
{
    public static IDisposable? Install(Runtime runtime)
    {
        var device = RaylibAudioDevice.Open(runtime.Log);
        if (device == null) return null;
        AudioSystem.Of(runtime).UseDevice(device);
        return device;
    }
}
