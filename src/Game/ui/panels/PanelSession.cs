using Courtyard.Core;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>What one open modal panel did when it opened, so that closing it undoes exactly that.</summary>
public sealed class PanelSession
{
    internal PanelSession(Widget panel, Mode? mode, PlayerFreeze freeze, string? timeStop)
    {
        Panel = panel;
        Mode = mode;
        Freeze = freeze;
        TimeStop = timeStop;
    }

    public Widget Panel { get; }

    /// <summary>The mode it set, or null when it left the mode alone.</summary>
    public Mode? Mode { get; }

    /// <summary>The mode to go back to when it closes (passed on if a panel under it closes first).</summary>
    public Mode PreviousMode { get; internal set; }

    public PlayerFreeze Freeze { get; }

    /// <summary>The reason it holds on the time-scale arbiter, or null when game time runs.</summary>
    public string? TimeStop { get; }

    public bool IsOpen { get; internal set; } = true;
}
