using Courtyard.Core;

namespace Courtyard.UI;

/// <summary>The settings entries of the map screen.</summary>
public static class MapKeys
{
    /// <summary>1 once the map has been opened in the dark.</summary>
    public static readonly IntKey FirstTimeNightMap = new("FirstTimeNightMap", 0);
}
