using Engine.Rendering;

namespace Engine.UI;

/// <summary>A plain coloured panel. It catches the pointer, so what lies under it is not clicked.</summary>
public class Panel : Widget
{
    public Color color = new(0, 0, 0, 0.6f);

    public Panel(string name) : base(name) => raycastTarget = true;
}
