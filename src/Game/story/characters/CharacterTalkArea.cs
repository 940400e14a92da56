using Engine.Core;
using Engine.Physics;

namespace Courtyard.Story;

/// <summary>The trigger volume round a story character: leaving it closes the character speech box at once.</summary>
public sealed class CharacterTalkArea : Behaviour
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) Farwalk.SpeechManager.instance?.HideSpeechNow();
    }
}
