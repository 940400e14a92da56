/*
 * Compares the story data with the built town, the word lists and the English texts, and returns
 * its findings as plain lines; an empty list means no check objected. Check first tests the id
 * sequences, then walks the tutorial steps and the objectives, and last looks for objectives with
 * a common speaker. The small helpers add to the one list Check creates, so findings stand in the
 * order of the checks. The caller must pass a world whose town is already built, since objects,
 * handlers and checkers are looked up in it.
 */
using Courtyard.Story;
using Engine.Core;
using Engine.Localisation;

namespace Game.Tests.Story;

/// <summary>
/// The checks the story data must pass against the built town: each finding is one line naming
/// the record and what is wrong, and each wrong thing is found once.
/// </summary>
internal static class StoryLint
{
    /// <summary>Steps other code counts by number: they wait for no word.</summary>
    static readonly int[] CountedByNumber = [2, 5, 6, 7, 9, 11, 13, 17, 18, 19, 20, 21];

    /// <summary>Steps only event words can count.</summary>
    static readonly int[] CountedByWord = [3, 4, 8, 10, 12, 14, 15, 16];

    /// <summary>
    /// The ids must reach at least this far, so losing the last step is found even though the rest
    /// still run without a gap.
    /// </summary>
    public const int StepsAtLeast = 21;
    public const int ObjectivesAtLeast = 15;

    public static List<string> Check(StoryData data, World world, Localisation texts)
    {
        var found = new List<string>();
        var checkers = world.FindObjectsOfType<ObjectiveChecker>(includeInactive: true);

        // Reported once per file and not fatal: the loops below still run over whatever ids are
        // there.
        Contiguous(found, "tutorials.json", data.Tutorials.Select(t => t.Id).ToList(), StepsAtLeast);
        Contiguous(found, "objectives.json", data.Objectives.Select(o => o.Id).ToList(), ObjectivesAtLeast);

        // Step 1 is in neither number list, so only its word, if it has one, is checked against
        // the known words.
        foreach (var t in data.Tutorials)
        {
            var at = $"tutorials.json: step {t.Id}:";
            if (t.ObjectiveName.Length > 0 && !StoryWords.TutorialWords.Contains(t.ObjectiveName))
                found.Add($"{at} objectiveName '{t.ObjectiveName}' is a word no code sends.");
            if (CountedByNumber.Contains(t.Id) && t.ObjectiveName.Length > 0)
                found.Add($"{at} the game counts it by its number, yet it waits for '{t.ObjectiveName}'.");
            if (CountedByWord.Contains(t.Id) && t.ObjectiveName.Length == 0)
                found.Add($"{at} only an event word can count it, and it names none.");
            Handler(found, world, at + " start", t.StartingObjectName, t.StartingEventName);
            Handler(found, world, at + " end", t.EndObjectName, t.EndEventName);
            // Inactive objects count as present, so a marker may be hidden when the town is built.
            if (t.ShowMarker && world.FindIncludingInactive(t.MarkerName) == null)
                found.Add($"{at} markerName '{t.MarkerName}' is not in the town.");
            Text(found, texts, at + " description", t.Description);
        }

        foreach (var o in data.Objectives)
        {
            var at = $"objectives.json: objective {o.Id}:";
            // An unknown type name makes Enum.Parse throw, which ends the whole check and adds no
            // finding; the match is case-sensitive.
            var type = Enum.Parse<ObjectiveType>(o.Type);
            // Name and type must both fit: a Speak checker of the right name does not serve a
            // Count objective.
            var hasChecker = checkers.Any(c => c.Name == o.ObjectiveActorName && c.ObjectiveType == type);
            if (type != ObjectiveType.Count && !hasChecker)
                found.Add($"{at} no {type} checker named '{o.ObjectiveActorName}' is in the town.");
            // A Count objective has two ways to be counted, a name the game reports or a checker
            // in the town, so it fails only when both are missing.
            if (type == ObjectiveType.Count && !hasChecker && !StoryWords.ObjectiveReports.Contains(o.ObjectiveActorName))
                found.Add($"{at} '{o.ObjectiveActorName}' is neither a name the game reports nor a Count checker in the town.");
            // The player's own lines, marked by StoryWords.You, need no checker.
            if (o.Speecher.Length > 0 && o.Speecher != StoryWords.You && !checkers.Any(c => c.Name == o.Speecher && c.ObjectiveType == ObjectiveType.Speak))
                found.Add($"{at} speaker '{o.Speecher}' has no Speak checker in the town.");
            // The tag is used only when no object name is given; with both set, the name is
            // checked and the tag is not looked at.
            if (o.ObjectTagForTrigger.Length > 0 && o.ObjectNameForTrigger.Length == 0)
                TaggedHandler(found, world, at + " on assignment", o.ObjectTagForTrigger, o.EventNameForTrigger);
            else
                Handler(found, world, at + " on assignment", o.ObjectNameForTrigger, o.EventNameForTrigger);
            Handler(found, world, at + " after the mission", o.ObjectNameForTriggerAfterMission, o.EventNameForTriggerAfterMission);
            Text(found, texts, at + " title", o.Title);
            Text(found, texts, at + " description", o.Description);
        }

        // Every talk of a speaker advances all its objectives' lines: one speaker, one objective.
        foreach (var shared in data.Objectives.Where(o => o.Speecher.Length > 0).GroupBy(o => o.Speecher).Where(g => g.Count() > 1))
            found.Add($"objectives.json: objectives {string.Join(", ", shared.Select(o => o.Id))} share the speaker '{shared.Key}'.");
        return found;
    }

    static void Contiguous(List<string> found, string file, List<int> ids, int atLeast)
    {
        // The longer of the two lengths is expected: 19 ids against a minimum of 21 are compared
        // with 1 to 21 and fail, while 23 ids pass if they run 1 to 23. A gap, a repeat or a wrong
        // order breaks the equality too.
        var expected = Enumerable.Range(1, Math.Max(atLeast, ids.Count)).ToList();
        if (!ids.SequenceEqual(expected))
            found.Add($"{file}: the ids are {string.Join(", ", ids)}; they must run 1, 2, 3, ... in order, at least to {atLeast}, each once.");
    }

    static void Handler(List<string> found, World world, string at, string objectName, string handler)
    {
        // An empty object name means the record calls nothing, so its handler name is not checked
        // either.
        if (objectName.Length == 0) return;
        var target = world.FindIncludingInactive(objectName);
        if (target == null) found.Add($"{at}: the object '{objectName}' is not in the town.");
        else if (!target.HasHandler(handler)) found.Add($"{at}: '{objectName}' has no handler '{handler}'.");
    }

    static void TaggedHandler(List<string> found, World world, string at, string tag, string handler)
    {
        // One tagged object with the handler is enough; others with the same tag may lack it.
        if (!world.Objects.Any(o => o.tag == tag && o.HasHandler(handler)))
            found.Add($"{at}: no object tagged '{tag}' has a handler '{handler}'.");
    }

    static void Text(List<string> found, Localisation texts, string at, string key)
    {
        // An empty key is allowed and means no text; English is the only language asked for.
        if (key.Length > 0 && !texts.HasText(Engine.Localisation.SupportedLanguages.English, key))
            found.Add($"{at} '{key}' has no English text.");
    }
}
