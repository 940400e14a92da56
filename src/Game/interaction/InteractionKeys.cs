using Courtyard.Core;

namespace Courtyard.Interaction;

/// <summary>The settings entries of the interactable objects: the katana hall's daily use.</summary>
public static class InteractionKeys
{
    /// <summary>The day counter of the last paid katana training; 0 when none (or given back).</summary>
    public static readonly IntKey KatanaLastUsageDay = new("KatanaLastUsageDay", 0);
}
