using Engine.Logging;

namespace Farwalk;

// Closing the box at once, for a speaker the player walks away from; the box itself comes with the speech box.
public sealed partial class SpeechManager
{
    public void HideSpeechNow() => Debug.Log("SpeechManager: the speech box closes.");
}
