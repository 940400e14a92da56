using Engine.Core;
using Engine.Timing;

namespace Courtyard.Player;

/// <summary>Steps the look pad every frame, also while the look is off, so no stale drag waits for it.</summary>
public sealed class OnScreenControls : Behaviour
{
    public Touchpad? Pad;

    protected override void Update() => Pad?.Step(Time.frameCount, Time.deltaTime);
}
