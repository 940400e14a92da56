namespace Courtyard.Opponents;

/// <summary>
/// Where a fighter's fight stands: Hitting is the fight itself (face, chase, strike), Realizing the
/// alert pause before it, Moving a walk to a point, Idle waiting for the next decision, Died final.
/// Escaping is never entered by a fighter (students use it).
/// </summary>
public enum EnemyStatus
{
    Hitting = 0,
    Escaping = 1,
    Moving = 2,
    Died = 3,
    Realizing = 4,
    Idle = 5,
}
