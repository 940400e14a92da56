/*
 * Reads the tutorial steps from JSON, checks them and turns them into run-time steps. Load and
 * Parse both pass their records through Check, which throws at the first fault and otherwise
 * returns the array unsorted, so the file decides the order. ToItem copies a record into a new
 * TutorialItem on each call, leaving the record as it was read.
 */
using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>The tutorial steps as data/story/tutorials.json gives them.</summary>
public static class TutorialTable
{
    public const string FileName = "story/tutorials.json";

    /// <summary>
    /// Optional texts default to empty instead of null; for the object and handler names, empty
    /// means there is no call to make.
    /// </summary>
    public sealed record Record
    {
        public required int Id { get; init; }
        public string Title { get; init; } = "";
        /// <summary>
        /// A text key, collected by StoryData.TextKeys; it is required and must not be blank.
        /// </summary>
        public required string Description { get; init; }
        public string Icon { get; init; } = "";
        public int CoinAmount { get; init; }
        public int GemAmount { get; init; }
        public bool ShowMarker { get; init; }
        public bool ShowMarkerForFree { get; init; }
        public string MarkerName { get; init; } = "";
        /// <summary>
        /// ToItem copies it into both Amount and TotalAmount, so a step with 5 here starts with 5
        /// still to do out of 5.
        /// </summary>
        public int TotalAmount { get; init; } = 1;
        public string ObjectiveName { get; init; } = "";
        public string StartingObjectName { get; init; } = "";
        public string StartingEventName { get; init; } = "";
        public string StartingEventArgument { get; init; } = "";
        public string EndObjectName { get; init; } = "";
        public string EndEventName { get; init; } = "";
        public string EndEventArgument { get; init; } = "";
        public bool ResetOnStart { get; init; }
        /// <summary>
        /// In seconds; 0 is allowed.
        /// </summary>
        public float AssigningTimePeriod { get; init; } = 3f;
    }

    sealed class TutorialsFile
    {
        public required Record[] Tutorials { get; init; }
    }

    /// <summary>Reads and checks the file; the records come back in file order.</summary>
    public static IReadOnlyList<Record> Load(string path) => Check(DesignData.Load<TutorialsFile>(path).Tutorials, Path.GetFileName(path));

    /// <summary>
    /// The file argument is the name that appears in the messages of Check, so text that does not
    /// come from disk can be labelled too.
    /// </summary>
    public static IReadOnlyList<Record> Parse(string json, string file) => Check(DesignData.Parse<TutorialsFile>(json, file).Tutorials, file);

    static IReadOnlyList<Record> Check(Record[] records, string file)
    {
        // Lives for one call of Check, so ids must be unique within one file only.
        var ids = new HashSet<int>();
        for (var i = 0; i < records.Length; i++)
        {
            var r = records[i];
            // Gives the place for a message, for example "tutorials.json: step 0 (id 1):
            // coinAmount", with the index counted from 0.
            string Where(string field) => $"{file}: step {i} (id {r.Id}): {field}";
            if (r.Id < 1) throw StoryDataCheck.Bad(Where("id"), "must be 1 or more.");
            // Every look-up by number takes the first step with it: a second would never run.
            if (!ids.Add(r.Id)) throw StoryDataCheck.Bad(Where("id"), "is used by an earlier step.");
            if (string.IsNullOrWhiteSpace(r.Description)) throw StoryDataCheck.Bad(Where("description"), "is empty.");
            StoryDataCheck.NotNegative(Where, "coinAmount", r.CoinAmount);
            StoryDataCheck.NotNegative(Where, "gemAmount", r.GemAmount);
            if (r.TotalAmount < 1) throw StoryDataCheck.Bad(Where("totalAmount"), "must be 1 or more.");
            // The negated comparison also rejects NaN, which a plain "< 0" test would let through;
            // IsFinite rejects infinity.
            if (!(r.AssigningTimePeriod >= 0) || !float.IsFinite(r.AssigningTimePeriod))
                throw StoryDataCheck.Bad(Where("assigningTimePeriod"), "must be a number of seconds, 0 or more.");
            // A marker name without showMarker is accepted; only the reverse is an error.
            if (r.ShowMarker && string.IsNullOrWhiteSpace(r.MarkerName)) throw StoryDataCheck.Bad(Where("markerName"), "is empty although showMarker is set.");
            // Object and handler must come together or both be empty. Object "Door" with no
            // handler fails at startingEventName, a handler with no object fails at
            // startingObjectName, and three empty fields pass as no call.
            StoryDataCheck.Call(Where, "startingObjectName", r.StartingObjectName, "startingEventName", r.StartingEventName, "startingEventArgument", r.StartingEventArgument);
            // The end call follows the same rule, independently of the starting one: a step may
            // have either, both or neither.
            StoryDataCheck.Call(Where, "endObjectName", r.EndObjectName, "endEventName", r.EndEventName, "endEventArgument", r.EndEventArgument);
        }
        return records;
    }

    /// <summary>A fresh run-time step of a record: not done, not assigned, the whole amount to do.</summary>
    public static TutorialItem ToItem(Record r) => new()
    {
        ID = r.Id,
        Title = r.Title,
        Description = r.Description,
        Icon = r.Icon,
        CoinAmount = r.CoinAmount,
        GemAmount = r.GemAmount,
        ShowMarker = r.ShowMarker,
        ShowMarkerForFree = r.ShowMarkerForFree,
        MarkerName = r.MarkerName,
        Amount = r.TotalAmount,
        TotalAmount = r.TotalAmount,
        ObjectiveName = r.ObjectiveName,
        StartingObjectName = r.StartingObjectName,
        Starting_Event_Name = r.StartingEventName,
        StartingEventArgument = r.StartingEventArgument,
        EndObjectName = r.EndObjectName,
        End_Event_Name = r.EndEventName,
        EndEventArgument = r.EndEventArgument,
        ResetOnStart = r.ResetOnStart,
        AssigningTimePeriod = r.AssigningTimePeriod,
    };
}
