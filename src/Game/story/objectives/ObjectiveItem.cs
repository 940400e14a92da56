namespace Courtyard.Story;

/// <summary>
/// One story objective: assigned by its number, shown as a row, counted by the world's reports of
/// its actor, and when done saved and announced. A run-time copy of the story data.
/// </summary>
public sealed class ObjectiveItem
{
    public int ID;

    /// <summary>Text keys of the title (the mission offer) and of the row's text.</summary>
    public string Title = "";
    public string Description = "";
    public string Icon = "";
    public bool isDone;

    /// <summary>Shown in the done panel and the mission offer (0 or less: hidden); completing pays nothing.</summary>
    public int Reward;
    public ObjectiveType Type = ObjectiveType.Time;
    public CountType countType = CountType.Killed;

    /// <summary>Story stage from which a civilian offers it.</summary>
    public int MinimumStageNeeded = 7;

    /// <summary>Lines its speaker says, one per talk, as written.</summary>
    public List<string> Speeches = new();
    public int SpeecIndex;

    /// <summary>Who says <see cref="Speeches"/>: a checker's name or a civilian's.</summary>
    public string Speecher = "";
    public string ThanksSpeech = "";

    /// <summary>The actor whose reports count (for Speak objectives, the speaker whose lines are played).</summary>
    public string ObjectiveActorName = "";

    /// <summary>Reports still needed.</summary>
    public int ObjectiveAmount;

    /// <summary>Point the arrow at the actor while assigned.</summary>
    public bool ShowWaypoint;

    /// <summary>Its row while shown.</summary>
    public ObjectiveItemUI? objectiveItemUI;

    public bool TriggerAnEventIfObjectiveAssigned;
    public string ObjectNameForTrigger = "";
    public string ObjectTagForTrigger = "";
    public string EventNameForTrigger = "";

    /// <summary>The on-assign handler's argument as text; empty for none.</summary>
    public string EventArgumentForTrigger = "";
    public string ObjectNameForTriggerAfterMission = "";
    public string EventNameForTriggerAfterMission = "";
    public string EventArgumentForTriggerAfterMission = "";

    /// <summary>Restored into <see cref="ObjectiveAmount"/> and <see cref="SpeecIndex"/> at creation while not done.</summary>
    public int ResetObjectiveAmount;
    public int ResetSpeechIndex;

    /// <summary>Reports count only at night.</summary>
    public bool atNight;
    public bool ifDoneDestroy;
    public bool ThanksTalked;
    public bool DeactivateIfStageNotArrived;
}
