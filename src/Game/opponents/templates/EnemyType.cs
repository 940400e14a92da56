namespace Courtyard.Opponents;

/// <summary>How a demon moves: on all fours, upright, or either, drawn when it wakes.</summary>
public enum EnemyType
{
    Crawling = 0,
    Walking = 1,
    Random = 2,
}
