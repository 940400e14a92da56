namespace Courtyard.Player;

/// <summary>What the first-person hands hold: nothing, a tool, a weapon.</summary>
public enum Hand_Type
{
    Free = 0,
    Repair = 1,
    Build = 2,
    Clean = 3,
    Any = 4,
    Fight = 5,
    Sword = 6,
    NinjaStar = 7,
}
