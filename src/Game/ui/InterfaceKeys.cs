using Courtyard.Core;

namespace Courtyard.UI;

/// <summary>The settings entries of the interface: first-time hints.</summary>
public static class InterfaceKeys
{
    /// <summary>1 once the helper hint was shown.</summary>
    public static readonly IntKey HintCekirgeShown = new("HintCekirgeShown", 0);
}
