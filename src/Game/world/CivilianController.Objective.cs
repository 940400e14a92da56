using Courtyard.Story;

namespace Courtyard.Town;

// The objective a civilian gives: its marker, its look while it has one to give, and going away
// once thanked.
public sealed partial class CivilianController
{
    /// <summary>The objective check runs this long after the civilian is shown.</summary>
    public const float ObjectiveCheckDelay = 0.5f;

    float objectiveCheckAt = float.PositiveInfinity;

    void ReadObjectiveOnFirstFrame()
    {
        var objective = Objective;
        if (objective == null) return;
        if (StoryKeys.Objective(objective.ID).Get() != 0) objective.isDone = true;
        if (objective.isDone) Objective_Warning?.SetActive(false);
        else if (CurrentStage >= objective.MinimumStageNeeded) Objective_Warning?.SetActive(true);
    }

    void CheckObjective()
    {
        var objective = Objective;
        if (objective == null) return;
        if (objective.isDone) animator?.SetLayerWeight(ObjectiveLayer, 0);
        var stage = CurrentStage;
        if (stage >= objective.MinimumStageNeeded && !objective.isDone) Objective_Warning?.SetActive(true);
        else if (objective.isDone) Objective_Warning?.SetActive(false);
        if (objective is { isDone: true, ThanksTalked: true, ifDoneDestroy: true })
        {
            gameObject.World.Destroy(gameObject);
            return;
        }
        if (stage < objective.MinimumStageNeeded && !objective.isDone && objective.DeactivateIfStageNotArrived) gameObject.SetActive(false);
    }
}
