namespace Courtyard.Player;

/// <summary>Which screen a move card sits on.</summary>
public enum MoveType
{
    /// <summary>The master's shop, where the move is bought.</summary>
    InMaster = 0,

    /// <summary>The player's move inventory, where a learned move is put into a fight slot.</summary>
    InBrain = 1,
}
