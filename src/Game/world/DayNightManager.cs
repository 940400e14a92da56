using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Town;

/// <summary>The day clock. For now it holds the sun and whether the clock runs.</summary>
public sealed class DayNightManager : Behaviour
{
    public static DayNightManager? Instance
    {
        get => Singleton<DayNightManager>.Get();
        private set => Singleton<DayNightManager>.Set(value);
    }

    public Light? Sun;

    /// <summary>True once the day clock was started.</summary>
    public bool isCycleActive;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<DayNightManager>.Clear(this);

    public void ActivateDayNightCycle() => isCycleActive = true;
}
