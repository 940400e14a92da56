using Courtyard.Core;
using Courtyard.Opponents.Data;

namespace Courtyard.Opponents;

/// <summary>The story's three guard groups as data/storyfights.json gives them: where each place is and who guards it.</summary>
public static class StoryFightCatalog
{
    public const string FileName = "storyfights.json";

    public sealed class GuardRecord
    {
        public required FighterRecord Fighter { get; init; }

        /// <summary>Where it stands in its place's own frame.</summary>
        public required PlaceRecord At { get; init; }

        /// <summary>How far it looks for the player once awake, in metres.</summary>
        public float Range { get; init; } = 15f;
    }

    public sealed class GroupRecord
    {
        /// <summary>The place in the town; its yaw turns the layout, whose front faces the town.</summary>
        public required PlaceRecord Place { get; init; }
        public required GuardRecord[] Guards { get; init; }
    }

    public sealed class FightsFile
    {
        public required GroupRecord Uncle { get; init; }
        public required GroupRecord Garden { get; init; }
        public required GroupRecord Camp { get; init; }
    }

    public sealed record Guard(FighterKind Fighter, PlaceRecord At, float Range);

    public sealed record Group(PlaceRecord Place, IReadOnlyList<Guard> Guards);

    public sealed record Catalog(Group Uncle, Group Garden, Group Camp);

    public static Catalog Load(string path) => Check(DesignData.Load<FightsFile>(path), Path.GetFileName(path));

    public static Catalog Parse(string json, string file) => Check(DesignData.Parse<FightsFile>(json, file), file);

    static Catalog Check(FightsFile f, string file) =>
        new(CheckGroup(f.Uncle, $"{file}: uncle"), CheckGroup(f.Garden, $"{file}: garden"), CheckGroup(f.Camp, $"{file}: camp"));

    static Group CheckGroup(GroupRecord g, string where)
    {
        FighterData.Place(g.Place, where + ": place");
        if (g.Guards.Length == 0) throw new DataException(where + ": guards: at least one guard is needed.");
        var guards = new List<Guard>();
        for (var i = 0; i < g.Guards.Length; i++)
        {
            var r = g.Guards[i];
            var at = $"{where}: guard {i} ({r.Fighter.Name})";
            var kind = FighterData.Check(r.Fighter, at, RivalType.Mafia);
            FighterData.Place(r.At, at + ": at");
            if (!(r.Range > 1 && r.Range <= 40)) throw new DataException(at + ": range must be above 1 and at most 40 (metres).");
            guards.Add(new Guard(kind, r.At, r.Range));
        }
        return new Group(g.Place, guards);
    }
}
