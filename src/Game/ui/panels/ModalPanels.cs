using Courtyard.Core;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The panel pattern every modal panel shares. Opening shows the panel, sets the interaction mode,
/// freezes the player's switches and, for a panel that stops time, holds a reason on the time-scale
/// arbiter. Closing undoes only what that opening did: a switch comes back on when no open panel
/// holds it any more, and only if it was on before the first of them froze it; the mode goes back
/// to the one the panel found; the time stop is released by its own reason. So a pause opened
/// over a shop does not free the player while the shop is still open.
/// </summary>
public sealed class ModalPanels
{
    sealed class Hold
    {
        public int count;
        public bool wasOn;
    }

    readonly List<PanelSession> open = new();
    readonly Dictionary<PlayerFreeze, Hold> holds = new();

    public IReadOnlyList<PanelSession> Open => open;

    public bool IsOpen(Widget panel) => Session(panel) != null;

    public PanelSession? Session(Widget panel) => open.Find(s => s.Panel == panel);

    /// <summary>Opens a panel; opening one already open changes nothing and returns its session.</summary>
    /// <param name="mode">The interaction mode while it is open; null leaves the mode alone.</param>
    /// <param name="stopsTime">Whether game time stops while it is open.</param>
    public PanelSession Show(Widget panel, Mode? mode, PlayerFreeze freeze, bool stopsTime = false)
    {
        if (Session(panel) is { } already) return already;
        var session = new PanelSession(panel, mode, freeze, stopsTime ? "Panel " + panel.name : null);
        open.Add(session);
        panel.SetActive(true);
        if (mode is { } m && AdvancedGameManager.Instance is { } manager)
        {
            session.PreviousMode = manager.CurrentMode;
            manager.CurrentMode = m;
        }
        foreach (var s in PlayerSwitches.Each)
            if (freeze.HasFlag(s)) Take(s);
        if (session.TimeStop != null) Time.Scale.Stop(session.TimeStop);
        return session;
    }

    /// <summary>Closes a panel opened here; returns false (and only hides it) when it was not.</summary>
    public bool Hide(Widget panel)
    {
        panel.SetActive(false);
        var session = Session(panel);
        if (session == null) return false;
        var index = open.IndexOf(session);
        open.RemoveAt(index);
        session.IsOpen = false;
        if (session.TimeStop != null) Time.Scale.Release(session.TimeStop);
        foreach (var s in PlayerSwitches.Each)
            if (session.Freeze.HasFlag(s)) Give(s);
        if (session.Mode != null) RestoreMode(session, index);
        return true;
    }

    void RestoreMode(PanelSession session, int index)
    {
        // A later panel that set a mode came back to this one's; it now goes back further.
        for (var i = index; i < open.Count; i++)
        {
            if (open[i].Mode == null) continue;
            open[i].PreviousMode = session.PreviousMode;
            return;
        }
        // The last mode-setting panel: its mode goes, unless someone else changed it meanwhile.
        var manager = AdvancedGameManager.Instance;
        if (manager != null && manager.CurrentMode == session.Mode) manager.CurrentMode = session.PreviousMode;
    }

    void Take(PlayerFreeze s)
    {
        if (!holds.TryGetValue(s, out var h)) holds[s] = h = new Hold();
        if (h.count++ == 0)
        {
            h.wasOn = PlayerSwitches.IsOn(s);
            PlayerSwitches.Set(s, false);
        }
    }

    void Give(PlayerFreeze s)
    {
        if (!holds.TryGetValue(s, out var h) || h.count == 0) return;
        if (--h.count == 0 && h.wasOn) PlayerSwitches.Set(s, true);
    }
}
