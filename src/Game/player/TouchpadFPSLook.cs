using System.Numerics;
using Courtyard.Core;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Player;

/// <summary>
/// The look on the player's camera: the look pad's drag plus the "Mouse X"/"Mouse Y" delta turn
/// the camera, with the sensitivity setting, the inverted-look option, a pitch limit, smoothing
/// and a damped shake. Its enabled state also tells others that no panel is open.
/// </summary>
public sealed class TouchpadFPSLook : Behaviour
{
    public static TouchpadFPSLook? Instance
    {
        get => Singleton<TouchpadFPSLook>.Get();
        private set => Singleton<TouchpadFPSLook>.Set(value);
    }

    public Transform? viewTarget;
    public float horizontalRotationSpeed = 250f;
    public float verticalRotationSpeed = 150f;
    public float rotationDampening = 0.75f;
    public float minVerticalAngle = -60f;
    public float maxVerticalAngle = 60f;

    /// <summary>Yaw and pitch aimed at, in degrees.</summary>
    public float h;
    public float v;

    public Quaternion newRotation = Quaternion.Identity;
    public Quaternion smoothRotation = Quaternion.Identity;
    public Transform? cameraTransform;

    /// <summary>Shake strength; hits set it and it dies away.</summary>
    public float fCamShakeImpulse;

    public Vector3 firstPosition;
    public Camera? MainCamera;
    public float cachedMouseSensitivity = 1f;
    public Transform? t;

    /// <summary>The frame time one unit of "Mouse X"/"Mouse Y" motion counts as.</summary>
    public const float MouseReferenceFrame = 1f / 60f;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<TouchpadFPSLook>.Clear(this);

    protected override void Start()
    {
        var angles = Euler.ToEuler(transform.rotation);
        h = angles.Y;
        // Pitch as a signed angle, so a camera tilted up starts tilted up, not at the lower limit.
        v = Euler.DeltaAngle(0f, angles.X);
        cameraTransform = transform;
        MainCamera = GetComponent<Camera>();
        t = viewTarget;
        firstPosition = transform.localPosition;
        cachedMouseSensitivity = PlayerKeys.MouseSensivity.Get();
        smoothRotation = newRotation = transform.rotation;
    }

    protected override void LateUpdate()
    {
        var pad = Touchpad.Instance;
        var dt = Time.deltaTime;
        // The pad's drag counts per frame time; the mouse (and the stick, already scaled by the
        // desktop) give this frame's motion, so they count as one reference frame whatever the
        // frame rate, or the look would slow down as the frame rate rises.
        var x = (pad?.HorizontalValue ?? 0f) * dt + Input.GetAxis(InputNames.MouseX) * MouseReferenceFrame;
        var y = (pad?.VerticalValue ?? 0f) * dt + Input.GetAxis(InputNames.MouseY) * MouseReferenceFrame;
        var invert = AdvancedGameManager.Instance?.isInvert ?? 1;
        h += x * horizontalRotationSpeed * cachedMouseSensitivity;
        v -= y * verticalRotationSpeed * cachedMouseSensitivity * invert;
        h = Math.Clamp(WrapOnce(h), -360f, 360f);
        v = Math.Clamp(WrapOnce(v), minVerticalAngle, maxVerticalAngle);
        newRotation = Euler.FromEuler(v, h, 0f);
        smoothRotation = WithoutRoll(Quaternion.Slerp(smoothRotation, newRotation, SmoothingFraction()));
        transform.rotation = smoothRotation;
        if (fCamShakeImpulse > 0f) Shake(dt);
    }

    /// <summary>The share of the way to the aimed-at rotation taken each frame (about 0.152 at the default 0.75).</summary>
    float SmoothingFraction() => 1f / (80f * MathF.Exp(-2f / rotationDampening) + 1f);

    static float WrapOnce(float angle)
    {
        if (angle < -360f) return angle + 360f;
        if (angle > 360f) return angle - 360f;
        return angle;
    }

    static Quaternion WithoutRoll(Quaternion q)
    {
        var e = Euler.ToEuler(q);
        return Euler.FromEuler(e.X, e.Y, 0f);
    }

    void Shake(float dt)
    {
        var rng = gameObject.World.Runtime.Rng;
        var i = fCamShakeImpulse;
        transform.localPosition += new Vector3(rng.Range(-i, i), rng.Range(-i, i), rng.Range(-i, i)) * 0.25f;
        fCamShakeImpulse -= fCamShakeImpulse * dt * 4f;
        if (fCamShakeImpulse < 0.01f && fCamShakeImpulse != 0f)
        {
            fCamShakeImpulse = 0f;
            Tween.LocalMove(transform, firstPosition, 0.25f).SetEase(Ease.Linear);
        }
    }

    /// <summary>Back to the saved view target (the desk moves it while the player sits).</summary>
    public void ReAssign() => viewTarget = t;

    /// <summary>Snaps the camera to <see cref="h"/> and <see cref="v"/> at once, without smoothing.</summary>
    public void UpdateCameraSecretly()
    {
        newRotation = Euler.FromEuler(v, h, 0f);
        smoothRotation = WithoutRoll(newRotation);
        transform.rotation = smoothRotation;
    }
}
