using Engine.Core;

namespace Courtyard.Player;

/// <summary>
/// The look pad on the player's camera. Its enabled state also tells others that no panel is
/// open. For now only the switch; turning the camera comes with the controls.
/// </summary>
public sealed class TouchpadFPSLook : Behaviour
{
    public static TouchpadFPSLook? Instance
    {
        get => Singleton<TouchpadFPSLook>.Get();
        private set => Singleton<TouchpadFPSLook>.Set(value);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<TouchpadFPSLook>.Clear(this);
}
