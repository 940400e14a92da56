using System.Globalization;
using Courtyard.Town;

namespace Courtyard.Story;

// The world's reports: which shown objective takes one, and counting it.
public sealed partial class ObjectiveManager
{
    /// <summary>
    /// Applies one report of an actor; true when a shown objective took it. Objectives are tried in
    /// data order; a night objective lets a daytime report pass to the next one.
    /// </summary>
    public bool CheckObjectiveStatus(string objectName, ObjectiveType type)
    {
        // A speaker's checker reports every physics step while the player stands by: no copies here.
        for (var i = 0; i < Objectives.Count; i++)
        {
            var o = Objectives[i];
            if (o.objectiveItemUI == null) continue;
            if (o.Speecher == objectName) RemoveTarget(objectName);
            if (o.isDone || o.ObjectiveAmount <= 0 || o.Type != type) continue;
            // Each objective hears only its own actor, a speaker included.
            if (o.ObjectiveActorName != objectName) continue;
            if (type == ObjectiveType.Speak)
            {
                // Taken even when the speech gap lets nothing be said yet.
                Speak(o.ObjectiveActorName);
                return true;
            }
            if (o.atNight && IsDaytime()) continue;
            Count(o);
            return true;
        }
        return false;
    }

    /// <summary>A report without a kind, a row or a night window: the first objective still open takes it if it is its actor's.</summary>
    public void CheckObjectiveStatusByText(string objectName)
    {
        var o = Objectives.Find(x => !x.isDone && x.ObjectiveAmount > 0);
        if (o == null) return;
        if (o.Type == ObjectiveType.Speak) Speak(o.ObjectiveActorName);
        else if (o.ObjectiveActorName == objectName) Count(o);
    }

    // Day runs from 08:00 (night still) to 20:56:40 (night again), exclusive at both ends.
    static bool IsDaytime()
    {
        var t = DayNightManager.Instance?.time ?? 0f;
        return t > DayNightManager.MorningTime && t < DayNightManager.EveningTime;
    }

    void Count(ObjectiveItem o)
    {
        o.ObjectiveAmount -= 1;
        if (o.ShowWaypoint) RemoveTarget(o.ObjectiveActorName);
        if (o.objectiveItemUI?.Text_Count is { } count) count.text = o.ObjectiveAmount.ToString(CultureInfo.InvariantCulture);
        if (o.ObjectiveAmount > 0) return;
        o.isDone = true;
        StartSequence(Completion(o));
    }
}
