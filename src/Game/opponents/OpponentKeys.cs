using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Opponents;

/// <summary>The settings entries of the rival schools' door defenders and the story's guard groups.</summary>
public static class OpponentKeys
{
    /// <summary>1 once the defender of school <paramref name="schoolIndex"/> was beaten today.</summary>
    public static IntKey RivalGrasshopperHitted(int schoolIndex) =>
        new("RivalGrasshopperHitted" + schoolIndex.ToString(CultureInfo.InvariantCulture), 0);

    /// <summary>1 once the uncle's guards were beaten; kept for the record, nothing reads it back.</summary>
    public static readonly IntKey UncleFight = new("UncleFight", 0);
}
