using Engine.Core;
using Engine.Physics;

namespace Courtyard.Town;

/// <summary>Keeps a list of what is inside its trigger volume: each object once, gone when it leaves.</summary>
public sealed class IndicatorScript : Behaviour
{
    public readonly List<GameObject> Inside = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Inside.Contains(other.gameObject)) Inside.Add(other.gameObject);
    }

    protected override void OnTriggerExit(Collider other) => Inside.Remove(other.gameObject);
}
