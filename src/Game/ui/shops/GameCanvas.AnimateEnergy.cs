using System.Collections;
using Courtyard.Player;
using Dusklore;
using Engine.Sequences;

namespace Courtyard.UI;

// The energy a drunk booster gives: its sound half a second on.
public sealed partial class GameCanvas
{
    public void Animate_Energy(SmugglerItemType smugglerItemType) => StartSequence(EnergySound());

    static IEnumerator EnergySound()
    {
        yield return Wait.Seconds(0.5f);
        AudioManager.Instance?.Play_Audios_Energy();
    }
}
