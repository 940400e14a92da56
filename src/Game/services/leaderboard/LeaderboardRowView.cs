using System.Globalization;
using Courtyard.Core;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Services;

/// <summary>
/// One row of the leaderboard screen: the medal of the first three, the place and school name,
/// the student count, and the school's emblem. Names are shown as plain text.
/// </summary>
public sealed class LeaderboardRowView : Panel
{
    public const float Height = 74;

    public readonly Image SymbolImage;
    public readonly Image TopThree;
    public readonly Text NameText;
    public readonly Text ScoreText;


    static readonly Color RowColour = new(0.12f, 0.13f, 0.19f, 0.9f);
    static readonly Color DarkInk = new(0.1f, 0.08f, 0.02f);

    public LeaderboardRowView(string name = "LeaderboardRow") : base(name)
    {
        color = RowColour;
        sizeDelta = new System.Numerics.Vector2(0, Height);
        TopThree = Add(new Image("TopThree") { raycastTarget = false });
        TopThree.At(14, 9, 56, 56);
        NameText = Add(new Text("NameText") { fontSize = 34, raycastTarget = false });
        NameText.At(86, 16, 560, 44);
        ScoreText = Add(new Text("ScoreText") { fontSize = 32, alignment = TextAlign.Right, raycastTarget = false });
        ScoreText.At(650, 16, 230, 44);
        SymbolImage = Add(new Image("SymbolImage") { color = new Color(1f, 0.84f, 0.35f), raycastTarget = false });
        SymbolImage.At(900, 9, 56, 56);
    }

    /// <summary>The row's place in the list shown (0 is the top).</summary>
    public int Rank { get; private set; }

    public void Bind(LeaderboardClient.Row r)
    {
        Rank = r.Rank;
        var (medals, emblems) = Pictures();
        var medal = r.Rank is >= 0 and < 3 && r.Rank < medals.Count ? medals[r.Rank] : null;
        TopThree.SetActive(medal != null);
        TopThree.sprite = medal ?? "";
        TopThree.color = r.Rank switch
        {
            0 => new Color(1f, 0.8f, 0.2f),
            1 => new Color(0.78f, 0.8f, 0.85f),
            _ => new Color(0.8f, 0.5f, 0.25f),
        };
        NameText.text = (r.Rank + 1).ToString(CultureInfo.CurrentCulture) + ". " + r.Name;
        ScoreText.text = FormatScore(r.Score) + " " + Loc.Get(WordIDs.Students);
        var hasEmblem = r.SymbolIndex >= 0 && r.SymbolIndex < emblems.Count;
        SymbolImage.enabled = hasEmblem;
        SymbolImage.sprite = hasEmblem ? emblems[r.SymbolIndex] : "";
    }

    /// <summary>Tints the row as the player's own (and darkens its texts to stay readable).</summary>
    public void Highlight(Color tint)
    {
        color = tint;
        NameText.color = DarkInk;
        ScoreText.color = DarkInk;
    }

    /// <summary>The count with the current culture's thousands separators, no decimals.</summary>
    public static string FormatScore(long v) => v.ToString("N0", CultureInfo.CurrentCulture);

    // The menu's pictures when the menu is up, else those a scene registered, else the game manager's.
    static (IReadOnlyList<string> medals, IReadOnlyList<string> emblems) Pictures()
    {
        if (Frontend.Menu.MainMenuCanvas.Instance is { } menu) return (menu.sprites_firstTree, menu.sprites_schools);
        if (Singleton<LeaderboardPictures>.Get() is { } own) return (own.Medals, own.Emblems);
        var manager = AdvancedGameManager.Instance;
        return manager == null ? ([], []) : (manager.sprites_firstTree, manager.Avatars);
    }
}

/// <summary>
/// Medal pictures (first, second, third) and emblem pictures a scene gives its leaderboard rows;
/// registered as the scene's singleton by a scene with neither the menu nor the game manager.
/// </summary>
public sealed record LeaderboardPictures(IReadOnlyList<string> Medals, IReadOnlyList<string> Emblems)
{
    public void Register(World world) => world.SetSingleton(this);
}
