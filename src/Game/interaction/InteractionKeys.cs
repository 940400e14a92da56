using Courtyard.Core;

namespace Courtyard.Interaction;

/// <summary>The settings entries of the interactable objects: the katana hall's daily use, the parchments, the scene's one-time pickups.</summary>
public static class InteractionKeys
{
    /// <summary>The day counter of the last paid katana training; 0 when none (or given back).</summary>
    public static readonly IntKey KatanaLastUsageDay = new("KatanaLastUsageDay", 0);

    /// <summary>1 once the parchment of this id was taken.</summary>
    public static IntKey Parchment(int id) => new("Parchment" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);

    /// <summary>1 once the scene's hand-placed pickup of this object name has been taken.</summary>
    public static IntKey PickupTaken(string objectName) => new("TakenOnce_" + objectName, 0);
}
