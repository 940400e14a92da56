using Engine.Core;

namespace Courtyard.Player;

/// <summary>
/// The mode panel's booster state. For now only the flags that the player's damage and speed
/// read; the panel and the potions set them.
/// </summary>
public sealed partial class MechanicSelectionManager : Behaviour
{
    public static MechanicSelectionManager? Instance
    {
        get => Singleton<MechanicSelectionManager>.Get();
        private set => Singleton<MechanicSelectionManager>.Set(value);
    }

    public bool isExtraSpeedActivated;
    public bool isExtraHitPowerActivated;
    public bool isDamageDecreaserActivated;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<MechanicSelectionManager>.Clear(this);
}
