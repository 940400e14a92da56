namespace Courtyard.Opponents;

/// <summary>The voices of a person in a fight.</summary>
public enum SoundType
{
    Die = 0,
    Hit = 1,
    Idle = 2,
    Realize = 3,
    Block = 4,
    GetDamage = 5,
    Swing = 6,
}
