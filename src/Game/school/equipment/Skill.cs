namespace Courtyard.Equipment;

/// <summary>What a training equipment trains; the training program weighs punches against kicks.</summary>
public enum Skill
{
    Punch = 0,
    Kick = 1,
    Normal = 2,
}
