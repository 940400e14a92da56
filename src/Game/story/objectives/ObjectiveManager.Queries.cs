using Engine.Localisation;

namespace Courtyard.Story;

// What other parts ask the objectives, and the rows' texts after a language change.
public sealed partial class ObjectiveManager
{
    /// <summary>The objective at <see cref="CurrentObjectiveIndex"/>, or none past the end.</summary>
    public ObjectiveItem? Objective_Current =>
        CurrentObjectiveIndex >= 0 && CurrentObjectiveIndex < Objectives.Count ? Objectives[CurrentObjectiveIndex] : null;

    /// <summary>True when an objective with this number exists and is done.</summary>
    public bool CheckSpecificObjectIsDone(int ID) => Objectives.Find(o => o.ID == ID) is { isDone: true };

    /// <summary>The uncle's objective is shown and not done (the rival raids wait meanwhile).</summary>
    public bool IsAmcaObjectiveCurrent() =>
        Objectives.Find(o => o.ID == UncleObjectiveID) is { isDone: false, objectiveItemUI.Row.activeSelf: true };

    public void RemoveTarget(string name) => TargetPointer.Instance?.RemoveTarget(name);

    /// <summary>Re-reads the texts of the shown, not-done objectives (after a language change).</summary>
    public void Refresh_Objective_Text()
    {
        if (CurrentObjectiveIndex >= Objectives.Count) return;
        foreach (var o in Objectives)
            if (!o.isDone && o.objectiveItemUI?.Text_Description is { } text) text.text = Loc.Get(o.Description);
    }
}
