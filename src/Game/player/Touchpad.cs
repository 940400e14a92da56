using Engine.Core;
using Engine.UI;

namespace Courtyard.Player;

/// <summary>
/// The look pad: a screen area whose output is the last drag's movement (canvas units, y up).
/// A finger held still stops the look; released, the look coasts to a stop by
/// <see cref="Friction"/> when <see cref="PreserveInertia"/> is set.
/// </summary>
public sealed class Touchpad : Widget
{
    public static Touchpad? Instance => Singleton<Touchpad>.Get();

    public bool PreserveInertia = true;
    public float Friction = 3f;
    public ControlMovementDirection ControlMoveAxis = ControlMovementDirection.Both;

    int _lastDragFrameNumber;
    bool _isCurrentlyTweaking;
    int? finger;

    public float HorizontalValue;
    public float VerticalValue;

    public Touchpad(string name) : base(name)
    {
        raycastTarget = true;
        Singleton<Touchpad>.Set(this);
    }

    public bool IsTouched => _isCurrentlyTweaking;

    protected override bool ReceivesPointer => true;

    protected override bool ReceivesDrag => true;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (finger != null && finger != e.pointerId) return;
        finger = e.pointerId;
        _isCurrentlyTweaking = true;
        OnDrag(e);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (finger != e.pointerId) return;
        if ((ControlMoveAxis & ControlMovementDirection.Horizontal) != 0) HorizontalValue = e.delta.X;
        // The canvas counts y downwards; a drag up looks up.
        if ((ControlMoveAxis & ControlMovementDirection.Vertical) != 0) VerticalValue = -e.delta.Y;
        _lastDragFrameNumber = Engine.Timing.Time.frameCount;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        if (finger != e.pointerId) return;
        finger = null;
        _isCurrentlyTweaking = false;
        if (!PreserveInertia) HorizontalValue = VerticalValue = 0f;
    }

    /// <summary>Once a frame: a held finger that stopped moving stops the look; a released one coasts.</summary>
    public void Step(int frame, float deltaTime)
    {
        if (_isCurrentlyTweaking && frame - _lastDragFrameNumber > 2)
        {
            HorizontalValue = VerticalValue = 0f;
        }
        else if (PreserveInertia && !_isCurrentlyTweaking)
        {
            var k = Math.Clamp(Friction * deltaTime, 0f, 1f);
            HorizontalValue -= HorizontalValue * k;
            VerticalValue -= VerticalValue * k;
        }
    }
}
