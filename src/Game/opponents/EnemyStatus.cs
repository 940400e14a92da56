namespace Courtyard.Opponents;

/// <summary>The fight state of enemies and of fighting students.</summary>
public enum EnemyStatus
{
    Hitting = 0,
    Escaping = 1,
    Moving = 2,
    Died = 3,
    Realizing = 4,
    Idle = 5,
}
