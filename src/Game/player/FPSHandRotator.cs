using Engine.Core;

namespace Courtyard.Player;

/// <summary>The first-person hands. For now only the free hands, whose shapes are their renderers.</summary>
public sealed class FPSHandRotator : Behaviour
{
    public static FPSHandRotator? Instance
    {
        get => Singleton<FPSHandRotator>.Get();
        private set => Singleton<FPSHandRotator>.Set(value);
    }

    public GameObject? FPS_Hand_Free;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<FPSHandRotator>.Clear(this);
}
