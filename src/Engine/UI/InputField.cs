/*
 * Holds one line of text that is edited only at its end, and mirrors it in a text widget, a
 * placeholder and a caret. Text changes after construction go through Set, which trims to the
 * limit, redraws through Refresh and then raises onValueChanged if the text differs. Focus is
 * handed to the canvas when there is one; BeginEdit and EndEdit switch the field's own state.
 * BeginEdit must run before Escape can restore anything useful, since it records the text to go
 * back to.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A one-line text entry. A press focuses it; typed text arrives through the canvas
/// (<see cref="Canvas.TypeText"/>, <see cref="Canvas.Key"/>). Editing ends with Enter, Escape
/// (which restores the text it had), a press elsewhere, or the field being hidden; each end raises
/// <see cref="onEndEdit"/> once.
/// </summary>
public class InputField : Selectable
{
    string current = "";
    string textAtFocus = "";
    int limit;

    public readonly Image background;
    public readonly Text textComponent;
    public readonly Text placeholder;
    public readonly Image caret;
    public readonly UIEvent<string> onValueChanged = new();
    public readonly UIEvent<string> onEndEdit = new();

    public InputField(string name, string text = "", string placeholderText = "") : base(name)
    {
        sizeDelta = new Vector2(500, 64);
        background = Add(new Image("Background") { color = new Color(0.95f, 0.95f, 0.95f), raycastTarget = false });
        background.Stretch();
        placeholder = Add(new Text("Placeholder", placeholderText) { fontSize = 30, color = new Color(0.5f, 0.5f, 0.5f), raycastTarget = false });
        placeholder.Span(Vector2.Zero, Vector2.One, 16, 0, 16, 0);
        textComponent = Add(new Text("Text") { fontSize = 30, color = new Color(0.08f, 0.08f, 0.08f), raycastTarget = false });
        textComponent.Span(Vector2.Zero, Vector2.One, 16, 0, 16, 0);
        caret = Add(new Image("Caret") { color = new Color(0.08f, 0.08f, 0.08f), enabled = false, raycastTarget = false });
        targetGraphic = background;
        // Written directly, so the starting text raises no event.
        current = text ?? "";
        Refresh();
    }

    public string text
    {
        get => current;
        set => Set(value, notify: true);
    }

    public void SetTextWithoutNotify(string input) => Set(input, notify: false);

    /// <summary>The most characters the text may hold; 0 for no limit. Lowering it trims the text.</summary>
    public int characterLimit
    {
        get => limit;
        set
        {
            // Negative limits become 0, meaning none. If the new limit cuts the text,
            // onValueChanged is raised.
            limit = Math.Max(0, value);
            Set(current, notify: true);
        }
    }

    public bool isFocused { get; private set; }

    /// <summary>Gives the field the keyboard (as a press on it would).</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable() || isFocused) return;
        // With a canvas, focus goes through it so that its FocusedInput stays in step; without
        // one, the field starts the edit itself.
        if (canvas is { } c) c.Focus(this);
        else BeginEdit();
    }

    /// <summary>Takes the keyboard away, ending the edit.</summary>
    public void DeactivateInputField()
    {
        if (!isFocused) return;
        if (canvas is { } c && c.FocusedInput == this) c.Focus(null);
        else EndEdit();
    }

    internal void BeginEdit()
    {
        isFocused = true;
        textAtFocus = current;
        Refresh();
    }

    internal void EndEdit()
    {
        // The guard keeps a second call from raising onEndEdit again. The flag drops before the
        // event, so a listener already sees the field unfocused.
        if (!isFocused) return;
        isFocused = false;
        Refresh();
        onEndEdit.Invoke(current);
    }

    /// <summary>Appends typed characters, dropping control characters and what goes past the limit.</summary>
    internal void Type(string typed)
    {
        var sb = new StringBuilder(current);
        // Counts text elements, not chars, so an emoji or a letter with a combining accent uses
        // one place. With limit 5 and "abc" present, typing "defg" leaves "abcde".
        var count = new StringInfo(current).LengthInTextElements;
        var e = StringInfo.GetTextElementEnumerator(typed);
        while (e.MoveNext())
        {
            var element = e.GetTextElement();
            if (char.IsControl(element[0])) continue;
            if (limit > 0 && count >= limit) break;
            sb.Append(element);
            count++;
        }
        // Sets the whole result once, so a batch of typed characters raises at most one
        // onValueChanged.
        Set(sb.ToString(), notify: true);
    }

    internal void Press(UIKey key)
    {
        switch (key)
        {
            case UIKey.Backspace:
                if (current.Length == 0) return;
                var info = new StringInfo(current);
                // Removes a whole text element, so a surrogate pair is not cut in half.
                Set(info.SubstringByTextElements(0, info.LengthInTextElements - 1), notify: true);
                break;
            case UIKey.Escape:
                // Restores before focus is given up, so onEndEdit carries the restored text. A
                // limit lowered during the edit still trims it.
                Set(textAtFocus, notify: true);
                canvas?.Focus(null);
                // Ends the edit here if it is still open, as when there is no canvas.
                if (isFocused) EndEdit();
                break;
            case UIKey.Enter:
                canvas?.Focus(null);
                if (isFocused) EndEdit();
                break;
        }
    }

    void Set(string? input, bool notify)
    {
        var v = Trim(input ?? "");
        var changed = v != current;
        current = v;
        Refresh();
        // Raised after the text and widgets are updated, so a listener reads the new state; null
        // input counts as empty.
        if (changed && notify) onValueChanged.Invoke(v);
    }

    string Trim(string s)
    {
        if (limit <= 0) return s;
        var info = new StringInfo(s);
        return info.LengthInTextElements <= limit ? s : info.SubstringByTextElements(0, limit);
    }

    void Refresh()
    {
        textComponent.text = current;
        placeholder.SetActive(current.Length == 0);
        caret.enabled = isFocused;
        var r = textComponent.CanvasRect;
        // The 16 matches the text's left inset. The measured width is capped at the text
        // rectangle, so 700 units of text in a width of 468 put the caret at 484.
        var x = 16 + MathF.Min(TextMetrics.Measure(current, textComponent.fontSize), MathF.Max(0, r.width));
        caret.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(3, textComponent.fontSize * 1.1f));
    }

    protected override void OnDisable()
    {
        // Hiding a focused field ends its edit, so onEndEdit is raised with the text as it stands.
        DeactivateInputField();
        base.OnDisable();
    }

    protected override void OnInteractableChanged()
    {
        if (!interactable) DeactivateInputField();
    }
}
