using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The common ground of the controls: switched on and off by <see cref="interactable"/>, and
/// tinted on their target graphic by state (normal, hovered, pressed, disabled).
/// </summary>
public abstract class Selectable : Widget
{
    bool interactableValue = true;
    ColorBlock colorsValue = ColorBlock.Default;
    Image? target;
    Color baseColor;
    Color? written;

    protected Selectable(string name) : base(name) => raycastTarget = true;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            if (!value) isPressed = false;
            ApplyTint();
            OnInteractableChanged();
        }
    }

    public ColorBlock colors
    {
        get => colorsValue;
        set
        {
            colorsValue = value;
            ApplyTint();
        }
    }

    /// <summary>
    /// The graphic that shows the state. Its colour as last set by anyone but the tint is the base
    /// the tint multiplies, so game code may recolour it freely.
    /// </summary>
    public Image? targetGraphic
    {
        get => target;
        set
        {
            target = value;
            written = null;
            if (value != null) baseColor = value.color;
            ApplyTint();
        }
    }

    public bool isPressed { get; private set; }

    public bool isHovered { get; private set; }

    /// <summary>Whether the control reacts now: interactable and shown.</summary>
    public bool IsInteractable() => interactable && activeInHierarchy;

    protected internal override bool ReceivesPointer => true;

    protected internal override bool AcceptsClick => IsInteractable();

    protected virtual void OnInteractableChanged()
    {
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        if (interactable) isPressed = true;
        ApplyTint();
        base.OnPointerDown(e);
    }

    protected internal override void OnPointerUp(PointerEvent e)
    {
        isPressed = false;
        ApplyTint();
        base.OnPointerUp(e);
    }

    protected internal override void OnPointerEnter(PointerEvent e)
    {
        isHovered = true;
        ApplyTint();
        base.OnPointerEnter(e);
    }

    protected internal override void OnPointerExit(PointerEvent e)
    {
        isHovered = false;
        ApplyTint();
        base.OnPointerExit(e);
    }

    protected override void OnDisable()
    {
        isPressed = false;
        isHovered = false;
        ApplyTint();
        base.OnDisable();
    }

    Color StateTint() =>
        !interactable ? colorsValue.disabledColor
        : isPressed ? colorsValue.pressedColor
        : isHovered ? colorsValue.highlightedColor
        : colorsValue.normalColor;

    protected void ApplyTint()
    {
        if (target == null) return;
        if (written is { } w && target.color != w) baseColor = target.color;
        var c = ColorBlock.Multiply(baseColor, StateTint());
        target.color = c;
        written = c;
    }
}
