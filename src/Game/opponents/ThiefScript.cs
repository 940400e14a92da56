using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>A night thief beside its fighter brain. For now the flags the brain and the demand read; the thief's sight comes with the thieves.</summary>
public sealed class ThiefScript : Behaviour
{
    /// <summary>The demand has been made.</summary>
    public bool isRealized;

    /// <summary>Coins demanded.</summary>
    public int moneyRequired;

    /// <summary>Paid, or left the player alone because he was too poor: the thief ignores the player.</summary>
    public bool gotPayment;

    /// <summary>Refused or hit first: the thief fights the player and the students.</summary>
    public bool rejected;
}
