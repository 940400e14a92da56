using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Timing;
using GameInput = Engine.Input.Input;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// A flying camera for looking round a test scene: the look axes turn it, the movement axes move it
/// where it looks, Q/E or Jump/Ctrl lift and lower it, Sprint hurries. It asks for the cursor while enabled.
/// </summary>
public sealed class FreeCamera : Behaviour
{
    public float speed = 6f;
    public float sprintFactor = 2.5f;

    /// <summary>Degrees per unit of "Mouse X"/"Mouse Y".</summary>
    public float lookDegrees = 2f;

    float yaw;
    float pitch;

    protected override void OnEnable() => GameInput.cursorCaptured = true;

    protected override void OnDisable() => GameInput.cursorCaptured = false;

    protected override void Start()
    {
        var e = Euler.ToEuler(transform.rotation);
        yaw = e.Y;
        pitch = e.X > 180 ? e.X - 360 : e.X;
    }

    protected override void Update()
    {
        yaw += GameInput.GetAxis(InputNames.MouseX) * lookDegrees;
        pitch = Math.Clamp(pitch - GameInput.GetAxis(InputNames.MouseY) * lookDegrees, -85f, 85f);
        transform.rotation = Euler.FromEuler(pitch, yaw, 0);

        var up = (GameInput.GetKey(KeyCode.E) || GameInput.GetButton(InputNames.Jump) ? 1 : 0)
                 - (GameInput.GetKey(KeyCode.Q) || GameInput.GetKey(KeyCode.LeftControl) ? 1 : 0);
        var move = transform.forward * GameInput.GetAxis(InputNames.Vertical) + transform.right * GameInput.GetAxis(InputNames.Horizontal) + Vector3.UnitY * up;
        var rate = speed * (GameInput.GetButton(InputNames.Sprint) ? sprintFactor : 1);
        transform.position += move * rate * Time.unscaledDeltaTime;
    }
}
