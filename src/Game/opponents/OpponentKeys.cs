using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Opponents;

/// <summary>The settings entries of the rival schools' door defenders.</summary>
public static class OpponentKeys
{
    /// <summary>1 once the defender of school <paramref name="schoolIndex"/> was beaten today.</summary>
    public static IntKey RivalGrasshopperHitted(int schoolIndex) =>
        new("RivalGrasshopperHitted" + schoolIndex.ToString(CultureInfo.InvariantCulture), 0);
}
