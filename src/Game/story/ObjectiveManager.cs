using System.Globalization;
using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>
/// The story objectives. For now it records the objectives it is asked to assign; the engine
/// itself comes with the story.
/// </summary>
public sealed partial class ObjectiveManager : Behaviour
{
    public static ObjectiveManager? Instance
    {
        get => Singleton<ObjectiveManager>.Get();
        private set => Singleton<ObjectiveManager>.Set(value);
    }

    /// <summary>Objectives asked for since the scene started, in order.</summary>
    public readonly List<int> AssignedObjectives = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<ObjectiveManager>.Clear(this);

    public void AssignObjective(int ID)
    {
        AssignedObjectives.Add(ID);
        Debug.Log("ObjectiveManager: objective " + ID.ToString(CultureInfo.InvariantCulture) + " assigned.");
    }
}
