using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>A hostile fighter. For now only what the staged raid sets; the fighter brain comes later.</summary>
public sealed class EnemyScript : Behaviour
{
    /// <summary>The rival school the fighter belongs to.</summary>
    public int SchoolIndex;

    public string Name = "";
}
