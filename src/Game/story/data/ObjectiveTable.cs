/*
 * Reads the story objectives from JSON, checks them and turns them into the mutable items the game
 * plays with. Load and Parse differ only in where the text comes from; both end in Check, which
 * throws at the first bad record and otherwise returns the same array in file order. ToItem parses
 * Type and CountType again with no guard of its own, so give it records that have passed Check. It
 * builds a new item with its own list of speeches on each call, so progress in play does not reach
 * the records.
 */
using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>The story objectives as data/story/objectives.json gives them.</summary>
public static class ObjectiveTable
{
    /// <summary>
    /// Relative to the data directory; StoryData.Load joins the two.
    /// </summary>
    public const string FileName = "story/objectives.json";

    /// <summary>
    /// Optional fields left out of the file keep the defaults below, empty strings and arrays
    /// instead of null, so Check can read their Length directly.
    /// </summary>
    public sealed record Record
    {
        /// <summary>
        /// Need not be unique: AssignObjective shows each not-done objective that carries the
        /// number, whereas the mission offer takes the first match.
        /// </summary>
        public required int Id { get; init; }
        public string Title { get; init; } = "";
        public required string Description { get; init; }
        public string Icon { get; init; } = "";
        public int Reward { get; init; }

        /// <summary>"Time", "Count", "Go" or "Speak".</summary>
        public required string Type { get; init; }

        /// <summary>"Killed" or "Collected".</summary>
        public string CountType { get; init; } = nameof(Story.CountType.Killed);
        public int MinimumStageNeeded { get; init; } = 7;
        /// <summary>
        /// Spoken as written, not looked up as text keys, which is why StoryData.TextKeys leaves
        /// them out.
        /// </summary>
        public string[] Speeches { get; init; } = [];
        public string Speecher { get; init; } = "";
        public string ThanksSpeech { get; init; } = "";
        /// <summary>
        /// Compared with ObjectiveChecker.Name when the arrow looks for its target, so the spelling
        /// and case must match.
        /// </summary>
        public required string ObjectiveActorName { get; init; }

        /// <summary>Reports needed; a not-done objective starts from it at every load.</summary>
        public int ObjectiveAmount { get; init; } = 1;
        /// <summary>
        /// May equal the number of speeches, meaning no line is left to say; AssignObjective then
        /// points no arrow at the speaker.
        /// </summary>
        public int ResetSpeechIndex { get; init; }
        public bool ShowWaypoint { get; init; }
        public bool TriggerAnEventIfObjectiveAssigned { get; init; }
        /// <summary>
        /// A name takes precedence over a tag: AssignObjective tries the tag only when the name or
        /// the handler is empty.
        /// </summary>
        public string ObjectNameForTrigger { get; init; } = "";
        public string ObjectTagForTrigger { get; init; } = "";
        public string EventNameForTrigger { get; init; } = "";
        public string EventArgumentForTrigger { get; init; } = "";
        public string ObjectNameForTriggerAfterMission { get; init; } = "";
        public string EventNameForTriggerAfterMission { get; init; } = "";
        public string EventArgumentForTriggerAfterMission { get; init; } = "";
        public bool AtNight { get; init; }
        public bool IfDoneDestroy { get; init; }
        public bool DeactivateIfStageNotArrived { get; init; }
    }

    sealed class ObjectivesFile
    {
        public required Record[] Objectives { get; init; }
    }

    /// <summary>
    /// Only the file name, without its directory, goes into the messages of Check.
    /// </summary>
    public static IReadOnlyList<Record> Load(string path) => Check(DesignData.Load<ObjectivesFile>(path).Objectives, Path.GetFileName(path));

    public static IReadOnlyList<Record> Parse(string json, string file) => Check(DesignData.Parse<ObjectivesFile>(json, file).Objectives, file);

    /// <summary>
    /// Stops at the first fault, so a file with several bad fields reports them one run at a time.
    /// </summary>
    static IReadOnlyList<Record> Check(Record[] records, string file)
    {
        for (var i = 0; i < records.Length; i++)
        {
            var r = records[i];
            // Builds the place for a message from the current index and id, for example
            // "objectives.json: objective 2 (id 5): reward". The index counts from 0. The shared
            // checks receive it as a delegate and add the field themselves.
            string Where(string field) => $"{file}: objective {i} (id {r.Id}): {field}";
            if (r.Id < 1) throw StoryDataCheck.Bad(Where("id"), "must be 1 or more.");
            if (string.IsNullOrWhiteSpace(r.Description)) throw StoryDataCheck.Bad(Where("description"), "is empty.");
            // TryParse also accepts numeric text such as "99", so IsDefined is needed to turn away
            // numbers that match no member. Case matters: "speak" fails.
            if (!Enum.TryParse<ObjectiveType>(r.Type, ignoreCase: false, out var type) || !Enum.IsDefined(type))
                throw StoryDataCheck.Bad(Where("type"), $"is '{r.Type}'; it must be Time, Count, Go or Speak.");
            // Checked for each type of objective, not just Count, because ToItem parses it for
            // every record.
            if (!Enum.TryParse<CountType>(r.CountType, ignoreCase: false, out var count) || !Enum.IsDefined(count))
                throw StoryDataCheck.Bad(Where("countType"), $"is '{r.CountType}'; it must be Killed or Collected.");
            StoryDataCheck.NotNegative(Where, "reward", r.Reward);
            if (r.MinimumStageNeeded is < 0 or > StageManager.LastStage)
                throw StoryDataCheck.Bad(Where("minimumStageNeeded"), $"must be a story stage from 0 to {StageManager.LastStage}.");
            if (string.IsNullOrWhiteSpace(r.ObjectiveActorName)) throw StoryDataCheck.Bad(Where("objectiveActorName"), "is empty.");
            // A report is taken only while something is still needed, a Speak objective's included.
            if (r.ObjectiveAmount < 1) throw StoryDataCheck.Bad(Where("objectiveAmount"), "must be 1 or more.");
            // The upper bound is inclusive: with 3 speeches, 0 to 3 pass and 4 fails.
            if (r.ResetSpeechIndex < 0 || r.ResetSpeechIndex > r.Speeches.Length)
                throw StoryDataCheck.Bad(Where("resetSpeechIndex"), "must lie within the speeches.");
            if (r.Speeches.Any(string.IsNullOrWhiteSpace)) throw StoryDataCheck.Bad(Where("speeches"), "holds an empty line.");
            if (type == ObjectiveType.Speak)
            {
                // Its actor's talk plays the lines of the objectives that speaker says; it must be one of them.
                if (r.Speeches.Length == 0) throw StoryDataCheck.Bad(Where("speeches"), "is empty for a Speak objective.");
                if (r.Speecher != r.ObjectiveActorName)
                    throw StoryDataCheck.Bad(Where("speecher"), $"is '{r.Speecher}'; a Speak objective's speaker must be its actor '{r.ObjectiveActorName}'.");
            }
            // Picks which target field to pair with the handler, following the order
            // AssignObjective uses. With no name, tag "Guard" and handler "Open", the tag pair is
            // checked and passes. With handler "Open" but neither name nor tag, the first branch
            // runs and reports objectNameForTrigger as empty. With both given, only the name is
            // checked.
            if (r.ObjectNameForTrigger.Length > 0 || r.ObjectTagForTrigger.Length == 0)
                StoryDataCheck.Call(Where, "objectNameForTrigger", r.ObjectNameForTrigger, "eventNameForTrigger", r.EventNameForTrigger, "eventArgumentForTrigger", r.EventArgumentForTrigger);
            else
                StoryDataCheck.Call(Where, "objectTagForTrigger", r.ObjectTagForTrigger, "eventNameForTrigger", r.EventNameForTrigger, "eventArgumentForTrigger", r.EventArgumentForTrigger);
            // The call after the mission has no tag form, so its handler always needs an object
            // name.
            StoryDataCheck.Call(Where, "objectNameForTriggerAfterMission", r.ObjectNameForTriggerAfterMission, "eventNameForTriggerAfterMission",
                r.EventNameForTriggerAfterMission, "eventArgumentForTriggerAfterMission", r.EventArgumentForTriggerAfterMission);
        }
        return records;
    }

    /// <summary>A fresh run-time objective of a record: not done, its whole amount and its first line to come.</summary>
    public static ObjectiveItem ToItem(Record r) => new()
    {
        ID = r.Id,
        Title = r.Title,
        Description = r.Description,
        Icon = r.Icon,
        Reward = r.Reward,
        Type = Enum.Parse<ObjectiveType>(r.Type),
        countType = Enum.Parse<CountType>(r.CountType),
        MinimumStageNeeded = r.MinimumStageNeeded,
        Speeches = r.Speeches.ToList(),
        SpeecIndex = r.ResetSpeechIndex,
        Speecher = r.Speecher,
        ThanksSpeech = r.ThanksSpeech,
        ObjectiveActorName = r.ObjectiveActorName,
        ObjectiveAmount = r.ObjectiveAmount,
        ResetObjectiveAmount = r.ObjectiveAmount,
        ResetSpeechIndex = r.ResetSpeechIndex,
        ShowWaypoint = r.ShowWaypoint,
        TriggerAnEventIfObjectiveAssigned = r.TriggerAnEventIfObjectiveAssigned,
        ObjectNameForTrigger = r.ObjectNameForTrigger,
        ObjectTagForTrigger = r.ObjectTagForTrigger,
        EventNameForTrigger = r.EventNameForTrigger,
        EventArgumentForTrigger = r.EventArgumentForTrigger,
        ObjectNameForTriggerAfterMission = r.ObjectNameForTriggerAfterMission,
        EventNameForTriggerAfterMission = r.EventNameForTriggerAfterMission,
        EventArgumentForTriggerAfterMission = r.EventArgumentForTriggerAfterMission,
        atNight = r.AtNight,
        ifDoneDestroy = r.IfDoneDestroy,
        DeactivateIfStageNotArrived = r.DeactivateIfStageNotArrived,
    };
}
