using Courtyard.Core;
using Engine.Logging;

namespace Courtyard.Roster;

// The school's size goes to the leaderboard when it or the school's name changed. A submission
// counts only once the service took it; one that failed is tried again at the next tick.
public sealed partial class StudentSpawner
{
    Task? submitting;
    (int score, string name) submittingFor;
    bool failureLogged;

    /// <summary>The leaderboard tick.</summary>
    public void TrySubmit()
    {
        if (submitting != null)
        {
            if (!submitting.IsCompleted) return;
            Settle(submitting);
        }
        var score = CurrentStudentList.Count;
        if (score == 0 || Service == null) return;
        var manager = AdvancedGameManager.Instance;
        var shownName = manager?.playerValues.Name ?? "";
        if (score == (int)_lastSubmitted && shownName == lastName) return;
        manager?.UpdatePlayerValues();
        var name = manager?.playerValues.Name ?? "";
        var symbol = manager?.playerValues.Symbol ?? 0;
        submittingFor = (score, name);
        try
        {
            submitting = Service.SubmitScoreAsync(score, name, symbol);
        }
        catch (Exception e)
        {
            submitting = Task.FromException(e);
        }
        // A service that answers at once is settled now.
        if (submitting.IsCompleted) Settle(submitting);
    }

    void Settle(Task done)
    {
        submitting = null;
        if (done.IsCompletedSuccessfully)
        {
            _lastSubmitted = submittingFor.score;
            lastName = submittingFor.name;
            failureLogged = false;
            return;
        }
        if (failureLogged) return;
        failureLogged = true;
        var why = done.Exception?.GetBaseException().Message ?? "cancelled";
        Debug.LogWarning($"StudentSpawner: the leaderboard did not take the school's size ({why}); it is tried again.");
    }
}
