using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Story;
using Engine.Localisation;
using Engine.Tweens;

namespace Courtyard.Office;

// The best-school boards: the rival schools by size, with the player's school among them once it
// has a name. On a tie the rival stands above.
public sealed partial class ShopOrganizer
{
    public const float BoardPopLength = 1f;

    readonly List<School> ranking = new();

    public void UpdateBestSchoolSigns()
    {
        var added = Rank();
        var name = AdvancedGameManager.Instance?.playerValues.Name ?? "";
        if (added && ranking.Count > 0 && ranking[0].Name == name) TutorialManager.Instance?.DoneTutorial(21);
        Fill(added);
    }

    /// <summary>The boards as the player first writes the school's name on one: the school's emblem pops up.</summary>
    public void UpdateBestSchoolSignsFirstTime()
    {
        var added = Rank();
        Fill(added);
        var name = AdvancedGameManager.Instance?.playerValues.Name ?? "";
        var place = Math.Max(0, ranking.FindIndex(s => s.Name == name));
        foreach (var board in Panolar)
        {
            if (place >= board.Images_Schools.Length || board.Images_Schools[place].transform.Parent is not { } parent) continue;
            parent.localScale = Vector3.Zero;
            Tween.Scale(parent, Vector3.One, BoardPopLength).SetEase(Ease.Flash);
        }
    }

    // Rivals by size (equals keep the data's order), then the player's school when it has a name,
    // placed below any rival of its size. Returns whether the player's school was added.
    bool Rank()
    {
        ranking.Clear();
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return false;
        foreach (var school in manager.Schools) Insert(school);
        if (!manager.schoolNameAdded) return false;
        var v = manager.playerValues;
        playerEntry.StudentCount = StudentSpawner.Instance?.CurrentStudentList.Count ?? 0;
        playerEntry.Name = v.Name;
        playerEntry.Symbol = v.Symbol >= 0 && v.Symbol < manager.Avatars.Length ? manager.Avatars[v.Symbol] : "";
        Insert(playerEntry);
        return true;
    }

    readonly School playerEntry = new();

    // A stable insertion by size, largest first: a newcomer goes after every school of its size.
    void Insert(School school)
    {
        var i = ranking.Count;
        while (i > 0 && ranking[i - 1].StudentCount < school.StudentCount) i--;
        ranking.Insert(i, school);
    }

    void Fill(bool added)
    {
        var name = AdvancedGameManager.Instance?.playerValues.Name ?? "";
        foreach (var board in Panolar)
        {
            for (var p = 0; p < ranking.Count; p++)
            {
                var s = ranking[p];
                if (p < board.Images_Schools.Length) board.Images_Schools[p].text = Emblem(s);
                if (p < board.Texts_SchoolNames.Length) board.Texts_SchoolNames[p].text = s.Name;
                if (p < board.Texts_StudentCounts.Length) board.Texts_StudentCounts[p].text = CountText(s.StudentCount);
            }
            board.LastItem?.SetActive(added && !string.IsNullOrEmpty(name));
        }
    }

    // The boards are filled every 20 s with what mostly has not changed: their texts are kept.
    readonly Dictionary<int, string> countTexts = new();
    readonly Dictionary<string, string> emblems = new(StringComparer.Ordinal);
    string countWord = "";

    string CountText(int count)
    {
        var word = Loc.Get(WordIDs.Student);
        if (!ReferenceEquals(word, countWord))
        {
            countTexts.Clear();
            countWord = word;
        }
        if (!countTexts.TryGetValue(count, out var text))
            countTexts[count] = text = (count <= 0 ? "1" : count.ToString(CultureInfo.InvariantCulture)) + " " + word;
        return text;
    }

    // Emblems are drawn as a letter of the interface font: the player's emblems are such letters,
    // a rival's picture name stands for its school's initial.
    string Emblem(School s)
    {
        if (s.Symbol.Length is > 0 and <= 2) return s.Symbol;
        if (s.Name.Length == 0) return "";
        if (!emblems.TryGetValue(s.Name, out var initial)) emblems[s.Name] = initial = s.Name[..1];
        return initial;
    }
}
