using Courtyard.Interaction;
using Courtyard.Town;
using Engine.Input;

namespace Courtyard.Player;

// The crosshair item's second verb, taken when the primary pointer goes down: a radio or a
// television switches on or off; a water-cup counter takes a cup.
public sealed partial class HeroPlayerScript
{
    void SecondaryVerb()
    {
        var item = InteractedItems;
        if (item == null || !Input.GetMouseButtonDown(0)) return;
        if (item.interactionType2 == InteractionType.Interact) item.GetComponent<MusicPlayerScript>()?.Interact();
        else if (item.interactionType2 == InteractionType.Put) item.GetComponent<Equipment.TezgahScript>()?.Interact();
    }
}
