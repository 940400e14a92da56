using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

// What the interactable objects ask of the objectives until the objective engine arrives: whether
// an objective is done (its saved flag) and the world's reports, which are kept in order.
public sealed partial class ObjectiveManager
{
    /// <summary>The man who lost his statue's arm, and the effect shown when it is back.</summary>
    public GameObject? Objective_Statue_Man;
    public GameObject? Particle_Statue;

    /// <summary>Reports made since the scene started, in order.</summary>
    public readonly List<(string name, ObjectiveType type)> Reports = new();

    public bool CheckSpecificObjectIsDone(int ID) => StoryKeys.Objective(ID).Get() != 0;

    /// <summary>Something an objective may count happened; true when an objective took it (none can yet).</summary>
    public bool CheckObjectiveStatus(string objectName, ObjectiveType type)
    {
        Reports.Add((objectName, type));
        Debug.Log("ObjectiveManager: '" + objectName + "' reported (" + type + ").");
        return false;
    }
}
