namespace Courtyard.Story;

/// <summary>The story's three data files read together, for the checks that look across them.</summary>
public sealed record StoryData(
    IReadOnlyList<TutorialTable.Record> Tutorials,
    IReadOnlyList<ObjectiveTable.Record> Objectives,
    StoryPlaces.PlacesFile Places)
{
    public static StoryData Load(string dataDirectory) => new(
        TutorialTable.Load(Path.Combine(dataDirectory, TutorialTable.FileName)),
        ObjectiveTable.Load(Path.Combine(dataDirectory, ObjectiveTable.FileName)),
        StoryPlaces.Load(Path.Combine(dataDirectory, StoryPlaces.FileName)));

    /// <summary>The text keys the records name (their lines are shown as written and are not keys).</summary>
    public IEnumerable<string> TextKeys =>
        Tutorials.Select(t => t.Description)
            .Concat(Objectives.SelectMany(o => new[] { o.Title, o.Description }))
            .Where(k => k.Length > 0)
            .Distinct(StringComparer.Ordinal);
}
