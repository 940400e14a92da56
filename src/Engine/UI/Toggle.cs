using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>An on/off switch: a box with a check mark and a label to its right; a click flips it.</summary>
public class Toggle : Selectable
{
    bool on;
    ToggleGroup? groupValue;

    public readonly Image box;
    public readonly Image checkmark;
    public readonly Text label;
    public readonly UIEvent<bool> onValueChanged = new();

    public Toggle(string name, string text = "", bool isOn = false) : base(name)
    {
        sizeDelta = new Vector2(300, BoxSize);
        box = Add(new Image("Background") { color = new Color(0.85f, 0.85f, 0.85f), raycastTarget = false });
        box.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(BoxSize, BoxSize));
        checkmark = box.Add(new Image("Checkmark") { color = new Color(0.15f, 0.55f, 0.25f), raycastTarget = false });
        checkmark.Span(Vector2.Zero, Vector2.One, 8, 8, 8, 8);
        label = Add(new Text("Label", text) { fontSize = 30, raycastTarget = false });
        label.Span(Vector2.Zero, Vector2.One, BoxSize + 12);
        targetGraphic = box;
        on = isOn;
        checkmark.enabled = on;
    }

    const float BoxSize = 44;

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Toggles of one group are exclusive; setting it registers this toggle there.</summary>
    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.Unregister(this);
            groupValue = value;
            value?.Register(this);
        }
    }

    void Set(bool value, bool notify)
    {
        if (on == value) return;
        on = value;
        checkmark.enabled = value;
        if (value) groupValue?.TurnedOn(this, notify);
        if (notify) onValueChanged.Invoke(value);
    }

    protected internal override void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
        {
            // In a group that must keep one on, clicking the one that is on does nothing.
            if (!(on && groupValue is { allowSwitchOff: false })) isOn = !on;
        }
        base.OnPointerClick(e);
    }
}
