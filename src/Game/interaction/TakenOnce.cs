using Courtyard.Core;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Interaction;

/// <summary>
/// A pickup the scene places by hand (not loot): once taken it stays taken, so reloading the
/// town never hands out its coins or potion again.
/// </summary>
public sealed class TakenOnce : Component
{
    public static bool WasTaken(string name) => InteractionKeys.PickupTaken(name).Get() != 0;

    public void Taken()
    {
        InteractionKeys.PickupTaken(gameObject.name).Set(1);
        Prefs.Save();
    }
}
