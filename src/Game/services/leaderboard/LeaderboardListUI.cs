using System.Globalization;
using Courtyard.Core;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Services;

/// <summary>
/// The leaderboard screen, in the town and (later) the menu: when shown it loads the top 250
/// entries, keeps one row per school (name and emblem), orders them by student count, marks the
/// first three with medals and the player's own row with the highlight, and says the player's
/// place. A load that fails hides the loading sign and says so; the rows shown stay.
/// </summary>
public sealed class LeaderboardListUI : Behaviour
{
    public static readonly Color Highlight = new(1f, 0.92156863f, 0.015686275f, 1f);

    public LeaderboardClient? Service;
    public int PageSize = 250;

    /// <summary>Where the rows go.</summary>
    public ScrollList? Content;

    /// <summary>Makes one row.</summary>
    public Func<LeaderboardRowView> RowTemplate = () => new LeaderboardRowView();

    public Widget? Image_Loading;
    int _offset;
    int _total;
    readonly List<LeaderboardRowView> _rows = new();
    public Text? textWherePlayerIs;

    /// <summary>The screen itself: showing it loads the first page.</summary>
    public Widget? Panel_Leaderboard;

    /// <summary>The short text shown when a load failed.</summary>
    public Text? Text_CouldNotLoad;

    public int Offset => _offset;
    public int Total => _total;
    public IReadOnlyList<LeaderboardRowView> Rows => _rows;

    protected override void Awake()
    {
        Handlers.Add("OnRefresh", OnRefresh);
        if (Panel_Leaderboard != null) Panel_Leaderboard.Enabled += OnShown;
    }

    protected override void OnDestroy()
    {
        if (Panel_Leaderboard != null) Panel_Leaderboard.Enabled -= OnShown;
    }

    void OnShown() => _ = LoadPage(0);

    /// <summary>Shows the screen (which loads the first page).</summary>
    public void Show() => Panel_Leaderboard?.SetActive(true);

    public void Hide() => Panel_Leaderboard?.SetActive(false);

    /// <summary>The refresh button: the page shown, again.</summary>
    public void OnRefresh() => _ = LoadPage(_offset);

    public async Task LoadPage(int offset)
    {
        Image_Loading?.SetActive(true);
        Text_CouldNotLoad?.SetActive(false);
        var page = Service.IsAlive() ? await Service!.LoadTopAsync(PageSize, offset) : null;
        // The screen may have gone with its scene while the board answered.
        if (!this.IsAlive()) return;
        if (page is not { } loaded)
        {
            Image_Loading?.SetActive(false);
            Text_CouldNotLoad?.SetActive(true);
            return;
        }

        var seen = new HashSet<(string, int)>();
        var kept = loaded.rows.Where(r => seen.Add((r.Name, r.SymbolIndex))).OrderByDescending(r => r.Score).ToList();
        _total = kept.Count;
        _offset = offset;

        Content?.Clear();
        _rows.Clear();
        var me = Service!.PlayerId;
        var place = 0;
        for (var i = 0; i < kept.Count; i++)
        {
            var row = RowTemplate();
            Content?.Instantiate(() => row);
            var r = kept[i] with { Rank = i };
            row.Bind(r);
            if (me != null && r.PlayerId == me)
            {
                row.Highlight(Highlight);
                place = i + 1;
            }
            _rows.Add(row);
        }

        Image_Loading?.SetActive(false);
        if (textWherePlayerIs != null)
            textWherePlayerIs.text = place > 0
                ? Loc.Get(WordIDs.LabelRankPlayer) + " " + place.ToString(CultureInfo.CurrentCulture)
                : Loc.Get(WordIDs.LabelNotInTopList);
    }
}
