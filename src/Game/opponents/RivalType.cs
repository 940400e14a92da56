namespace Courtyard.Opponents;

/// <summary>What kind of hostile a fighter is; only the arena's boxer sounds different.</summary>
public enum RivalType
{
    Student = 0,
    Thief = 1,
    Mafia = 2,
    ArenaFighter = 3,
    ArenaFighterBoris = 4,
}
