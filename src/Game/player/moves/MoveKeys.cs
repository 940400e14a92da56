using Courtyard.Core;

namespace Courtyard.Player;

/// <summary>The settings entries of the moves: each move's learned flag, the three fight slots and the first-slot flag.</summary>
public static class MoveKeys
{
    /// <summary>1 once the move of that name is learned.</summary>
    public static IntKey Learned(string moveName) => new(moveName, 0);

    /// <summary>The name of the move in fight slot <paramref name="i"/>; "" for an empty slot.</summary>
    public static StringKey Slot(int i) => new("Slot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "");

    /// <summary>1 once slot 0 was filled with the first learned move by itself.</summary>
    public static readonly IntKey FirstMoveSceneOpen = new("FirstMoveSceneOpen", 0);
}
