using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>Removes its object a while after it first runs: for effects and debris that outlive their use.</summary>
public sealed class DestroyYourSelf : Behaviour
{
    public float DestroyTime = 3f;

    protected override void Start() => gameObject.World.Destroy(gameObject, DestroyTime);
}
