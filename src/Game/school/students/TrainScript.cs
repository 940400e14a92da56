using Engine.Core;
using Engine.UI;

namespace Courtyard.Students;

/// <summary>The training-program screen of one student. For now its helper button and the student shown.</summary>
public sealed class TrainScript : Behaviour
{
    public static TrainScript? Instance
    {
        get => Singleton<TrainScript>.Get();
        private set => Singleton<TrainScript>.Set(value);
    }

    public Button? Button_GrasshopperAdd;

    /// <summary>The student whose program is shown.</summary>
    public StudentScript? CurrentstudentScript;

    /// <summary>Forgets the student when the screen closes.</summary>
    public void Clear() => CurrentstudentScript = null;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<TrainScript>.Clear(this);
}
