namespace Courtyard.Equipment;

/// <summary>What a training equipment trains.</summary>
public enum Skill
{
    Punch = 0,
    Kick = 1,
    Normal = 2,
}
