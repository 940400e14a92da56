using Engine.Core;

namespace Courtyard.Core;

/// <summary>The stored story stage, 0 to 10. For now only read; raising it comes with the story.</summary>
public sealed class StageManager : Behaviour
{
    public static StageManager? Instance
    {
        get => Singleton<StageManager>.Get();
        private set => Singleton<StageManager>.Set(value);
    }

    /// <summary>Copy of the stored stage taken at creation.</summary>
    public int Info_CurrentStage;

    protected override void Awake()
    {
        Instance = this;
        Info_CurrentStage = CurrentStage;
    }

    protected override void OnDestroy() => Singleton<StageManager>.Clear(this);

    /// <summary>Read from the store on every call.</summary>
    public int CurrentStage => CoreKeys.Stage.Get();
}
