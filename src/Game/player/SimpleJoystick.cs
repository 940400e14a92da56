using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Courtyard.Player;

/// <summary>
/// The on-screen movement stick: a touch zone with a base and a knob. A press puts both under
/// the finger, a drag moves the knob up to <see cref="MovementRange"/> from its centre of travel
/// (the base follows a finger that goes further), and the output is the knob's offset over the
/// range, y up. While no finger is on it, the stick shows the "Horizontal" and "Vertical" axes
/// (keys, a gamepad's left stick) instead.
/// </summary>
public sealed class SimpleJoystick : Widget
{
    public static SimpleJoystick? Instance => Singleton<SimpleJoystick>.Get();

    public float MovementRange = 50f;
    public bool HideOnRelease;
    public bool MoveBase = true;
    public bool SnapsToFinger = true;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;

    public readonly Image JoystickBase;
    public readonly Image Stick;

    Vector2 _initialStickPosition;
    Vector2 _intermediateStickPosition;
    Vector2 _initialBasePosition;
    float _oneOverMovementRange;
    int? finger;

    public float HorizontalValue;
    public float VerticalValue;

    /// <summary>
    /// A stick in a touch zone of the given size, its base and knob resting at
    /// <paramref name="rest"/> (zone units from the zone's top-left corner).
    /// </summary>
    public SimpleJoystick(string name, Vector2 rest, float baseSize = 220f, float knobSize = 100f) : base(name)
    {
        raycastTarget = true;
        JoystickBase = Add(new Image("JoystickBase", "") { color = new(1, 1, 1, 0.35f), raycastTarget = false });
        Stick = Add(new Image("JoystickStick", "") { color = new(1, 1, 1, 0.7f), raycastTarget = false });
        foreach (var (image, size) in new[] { (JoystickBase, baseSize), (Stick, knobSize) })
            image.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f), rest, new Vector2(size));
        _initialStickPosition = Stick.anchoredPosition;
        _initialBasePosition = JoystickBase.anchoredPosition;
        _intermediateStickPosition = _initialStickPosition;
        _oneOverMovementRange = 1f / MovementRange;
        Singleton<SimpleJoystick>.Set(this);
        if (HideOnRelease) Hide(true);
    }

    /// <summary>A finger is on the stick.</summary>
    public bool IsTouched => finger != null;

    protected override bool ReceivesPointer => true;

    protected override bool ReceivesDrag => true;

    public void Hide(bool isHidden)
    {
        JoystickBase.SetActive(!isHidden);
        Stick.SetActive(!isHidden);
    }

    // Zone-local point of a canvas point.
    Vector2 Local(Vector2 canvasPoint)
    {
        var r = CanvasRect;
        return canvasPoint - new Vector2(r.x, r.y);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (finger != null && finger != e.pointerId) return;
        finger = e.pointerId;
        _oneOverMovementRange = MovementRange > 0 ? 1f / MovementRange : 0f;
        if (HideOnRelease) Hide(false);
        if (SnapsToFinger)
        {
            var at = Local(e.position);
            Stick.anchoredPosition = at;
            JoystickBase.anchoredPosition = at;
            _intermediateStickPosition = at;
        }
        else
        {
            OnDrag(e);
        }
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (finger != e.pointerId) return;
        var at = Local(e.position);
        if ((JoystickMoveAxis & ControlMovementDirection.Horizontal) == 0) at.X = _intermediateStickPosition.X;
        if ((JoystickMoveAxis & ControlMovementDirection.Vertical) == 0) at.Y = _intermediateStickPosition.Y;
        var d = at - _intermediateStickPosition;
        var length = d.Length();
        if (length > MovementRange && length > 0)
        {
            var direction = d / length;
            if (MoveBase && SnapsToFinger)
            {
                var shift = direction * (length - MovementRange);
                JoystickBase.anchoredPosition += shift;
                _intermediateStickPosition += shift;
            }
            else
            {
                at = _intermediateStickPosition + direction * MovementRange;
            }
        }
        Stick.anchoredPosition = at;
        var offset = (at - _intermediateStickPosition) * _oneOverMovementRange;
        HorizontalValue = Math.Clamp(offset.X, -1f, 1f);
        // The canvas counts y downwards; a push up means forward.
        VerticalValue = Math.Clamp(-offset.Y, -1f, 1f);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        if (finger != e.pointerId) return;
        finger = null;
        JoystickBase.anchoredPosition = _initialBasePosition;
        Stick.anchoredPosition = _initialStickPosition;
        HorizontalValue = VerticalValue = 0f;
        _intermediateStickPosition = _initialStickPosition;
        if (HideOnRelease) Hide(true);
    }

    /// <summary>
    /// Without a finger on it, the stick takes the movement axes (keys give 0.9, the sprint key
    /// 1.0) and shows them with its knob.
    /// </summary>
    public void Sample()
    {
        if (finger != null) return;
        var x = (JoystickMoveAxis & ControlMovementDirection.Horizontal) != 0 ? Math.Clamp(Input.GetAxis(InputNames.Horizontal), -1f, 1f) : 0f;
        var y = (JoystickMoveAxis & ControlMovementDirection.Vertical) != 0 ? Math.Clamp(Input.GetAxis(InputNames.Vertical), -1f, 1f) : 0f;
        HorizontalValue = x;
        VerticalValue = y;
        Stick.anchoredPosition = _initialStickPosition + new Vector2(x, -y) * MovementRange;
    }
}
