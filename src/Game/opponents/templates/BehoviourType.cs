namespace Courtyard.Opponents;

/// <summary>What a demon is doing.</summary>
public enum BehoviourType
{
    Patrolling = 0,
    Idle = 1,
    Attacking = 2,
    Dead = 3,
    GettingHit = 4,
    Chasing = 5,
    WakingUp = 6,
}
