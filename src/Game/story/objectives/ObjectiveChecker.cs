using Engine.Core;

namespace Courtyard.Story;

/// <summary>
/// Marks an actor of the world for the objectives. For now its name and the report of one of it
/// collected; arriving and staying come with the objectives.
/// </summary>
public sealed class ObjectiveChecker : Behaviour
{
    /// <summary>The actor name it reports.</summary>
    public string Name = "";
    public ObjectiveType ObjectiveType = ObjectiveType.Go;

    /// <summary>Reports one of this actor collected; true when an objective took it.</summary>
    public bool Collected() => ObjectiveManager.Instance?.CheckObjectiveStatus(Name, ObjectiveType.Count) ?? false;
}
