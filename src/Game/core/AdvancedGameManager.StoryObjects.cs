using Engine.Core;
using Engine.Physics;

namespace Courtyard.Core;

// Scene objects the story stage and the day clock switch.
public sealed partial class AdvancedGameManager
{
    /// <summary>The seller and the master, who leave the town at night.</summary>
    public GameObject? Seller;
    public GameObject? Sifu;

    /// <summary>The night thieves' set-up, shown from story stage 7.</summary>
    public GameObject? MafiaAndThieves;

    /// <summary>The second school's sign.</summary>
    public GameObject? Tabela2;

    /// <summary>The first school's floor colliders, switched on at stage 9.</summary>
    public Collider? shop1SecondFloorCollider;
    public Collider? shop1FirstFloorCollider;
}
