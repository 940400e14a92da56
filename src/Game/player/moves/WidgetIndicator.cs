using Engine.Core;
using Engine.Physics;
using Engine.UI;

namespace Courtyard.Player;

/// <summary>
/// The interface's trigger list (what <c>IndicatorScript</c> is for objects of the world): every
/// frame it keeps the list of the candidate widgets its own widget overlaps, each once; a
/// candidate that leaves (or is hidden) drops out. The timing mini-game's indicator carries one.
/// </summary>
public sealed class WidgetIndicator : Behaviour
{
    /// <summary>The widget that is the volume.</summary>
    public Widget? Volume;

    /// <summary>What may enter it.</summary>
    public List<Widget> Candidates = new();

    /// <summary>What is inside now.</summary>
    public readonly List<Widget> list = new();

    protected override void LateUpdate() => Refresh();

    /// <summary>Brings the list up to date with where the widgets stand now.</summary>
    public void Refresh()
    {
        if (Volume == null) return;
        foreach (var c in Candidates)
        {
            var inside = Physics2DUI.Overlaps(Volume, c);
            var listed = list.Contains(c);
            if (inside && !listed) list.Add(c);
            else if (!inside && listed) list.Remove(c);
        }
    }
}
