using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes;

/// <summary>Small pieces the scene builders make their screens of.</summary>
internal static class WidgetParts
{
    /// <summary>A button of one colour with its caption, bound to its handler.</summary>
    public static Button Button(Widget parent, string name, string caption, Color colour, Action click, float fontSize = 40)
    {
        var button = parent.Add(new Button(name, caption));
        button.background.color = colour;
        button.label.fontSize = fontSize;
        button.onClick.AddListener(click);
        return button;
    }
}
