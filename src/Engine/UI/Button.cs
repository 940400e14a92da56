/*
 * Builds a pressable widget from two stretched children, an image and a text, and turns the click
 * routed to it by CanvasInput into onClick.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A pressable button: a background image (its tinted graphic) and a centred label.</summary>
public class Button : Selectable
{
    public readonly Image background;
    public readonly Text label;
    public readonly UIEvent onClick = new();

    public Button(string name, string text = "", string sprite = "") : base(name)
    {
        background = Add(new Image("Background", sprite) { color = new Color(0.22f, 0.24f, 0.3f), raycastTarget = false });
        background.Stretch();
        label = Add(new Text("Label", text) { alignment = TextAlign.Center, fontSize = 32, raycastTarget = false });
        label.Stretch();
        targetGraphic = background;
    }

    protected internal override void OnPointerClick(PointerEvent e)
    {
        // CanvasInput.Up delivers the click even when AcceptsClick is false, so this check is what
        // keeps a non-interactable button silent. An exception escaping Invoke skips the base call
        // and is logged by CanvasInput.Send.
        if (IsInteractable()) onClick.Invoke();
        base.OnPointerClick(e);
    }
}
