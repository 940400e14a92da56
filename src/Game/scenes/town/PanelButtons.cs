/*
 * Adds a captioned button to a parent widget, tints it, attaches its click action and returns it
 * for further set-up.
 */
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>The plain coloured button of the school's panels.</summary>
internal static class PanelButtons
{
    public static Button Coloured(Widget parent, string name, string caption, Color colour, Action click)
    {
        var b = parent.Add(new Button(name, caption));
        b.background.color = colour;
        b.onClick.AddListener(click);
        return b;
    }
}
