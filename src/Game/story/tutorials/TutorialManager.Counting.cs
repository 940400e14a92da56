using Courtyard.Services;
using Engine.Platform;
using Engine.Settings;

namespace Courtyard.Story;

// Counting steps down by number or by event word, and giving counts back.
public sealed partial class TutorialManager
{
    /// <summary>Counts one of an assigned, not-done step; at zero the step is done.</summary>
    public void DoneTutorial(int tutorialID)
    {
        var step = Find(tutorialID);
        // Reports that come while the step is still waiting to show are lost.
        if (step == null || step.isDone || !step.isAssigned) return;
        step.Amount = Math.Max(0, step.Amount - 1);
        Haptics.Pulse(HapticStrength.Heavy);
        if (step.Amount == 0)
        {
            step.isDone = true;
            StoryKeys.Tutorial(step.ID).Set(1);
            Prefs.Save();
            GameAnalytics.AddProgressionEvent(ProgressionStatus.Complete, Number(step.ID));
            StartSequence(Completion(step.ID));
        }
        else
        {
            SaveAmount(step);
        }
    }

    /// <summary>Gives one back to a step, unless it is done or an earlier step is still to do.</summary>
    public void UnDoneTutorial(int tutorialID)
    {
        var step = Find(tutorialID);
        if (step == null || step.isDone) return;
        if (Tutorials.Exists(t => t.ID < step.ID && !t.isDone)) return;
        // Never more than the whole step: a piece picked up twice cannot owe more than was asked.
        step.Amount = Math.Min(step.Amount + 1, step.TotalAmount);
        SaveAmount(step);
    }

    /// <summary>Counts one of every assigned, not-done step that waits for this word.</summary>
    public void CheckTutorial(string objectiveName)
    {
        foreach (var id in RowsWaitingFor(objectiveName)) DoneTutorial(id);
    }

    /// <summary>Gives one back to every assigned, not-done step that waits for this word.</summary>
    public void ReverseCheckTutorial(string objectiveName)
    {
        foreach (var id in RowsWaitingFor(objectiveName)) UnDoneTutorial(id);
    }

    List<int> RowsWaitingFor(string word)
    {
        var ids = new List<int>();
        foreach (var row in TutorialUIs)
        {
            var step = Find(row.ID);
            if (step is { isDone: false, isAssigned: true } && step.ObjectiveName == word) ids.Add(row.ID);
        }
        return ids;
    }

    void SaveAmount(TutorialItem step)
    {
        StoryKeys.TutorialAmount(step.ID, step.TotalAmount).Set(step.Amount);
        Prefs.Save();
        // The badge stays as the row was made: a step counted down to one still shows its 1.
        foreach (var row in TutorialUIs)
            if (row.ID == step.ID && row.Counter_Text != null) row.Counter_Text.text = Number(step.Amount);
    }
}
