/*
 * Holds a list of texts and the index of the chosen one, and builds its pop-up only while it is
 * open. Show adds a full-canvas blocker and then a panel of buttons to the root widget; a click on
 * the blocker calls Hide, and a click on a row calls Pick, which hides the list and sets the
 * value. Changes of value pass through Set, which clamps the index, updates the caption and raises
 * onValueChanged only for a real change. The blocker and list fields are set and cleared together,
 * and a non-null list means open.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A choice among texts: the chosen one shows as the caption; a click opens a list of rows above
/// everything else, and picking a row (or clicking anywhere outside) closes it.
/// </summary>
public class Dropdown : Selectable
{
    readonly List<string> optionList = new();
    int current;
    Widget? blocker;
    Panel? list;

    public readonly Image background;
    public readonly Text captionText;
    public readonly Image arrow;
    public readonly UIEvent<int> onValueChanged = new();

    /// <summary>Height of one row of the open list.</summary>
    public float itemHeight = 56;

    /// <summary>Rows shown at once; more scroll.</summary>
    public int maxVisibleItems = 8;

    public Dropdown(string name, IEnumerable<string>? options = null) : base(name)
    {
        sizeDelta = new Vector2(400, 60);
        background = Add(new Image("Background") { color = new Color(0.22f, 0.24f, 0.3f), raycastTarget = false });
        background.Stretch();
        captionText = Add(new Text("Label") { fontSize = 30, raycastTarget = false });
        captionText.Span(Vector2.Zero, Vector2.One, 16, 0, 56, 0);
        arrow = Add(new Image("Arrow", "arrow_down") { raycastTarget = false });
        arrow.Anchor(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(28, 28));
        targetGraphic = background;
        if (options != null) optionList.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>The option texts. After changing the list directly, call <see cref="RefreshShownValue"/>.</summary>
    public List<string> options => optionList;

    public int value
    {
        get => current;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, notify: false);

    public bool IsExpanded => list != null;

    public void ClearOptions()
    {
        optionList.Clear();
        current = 0;
        RefreshShownValue();
    }

    /// <summary>
    /// An open list keeps the rows it was built with; new texts get rows the next time Show runs.
    /// </summary>
    public void AddOptions(IEnumerable<string> texts)
    {
        optionList.AddRange(texts);
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text as the caption (and keeps the value within the options).</summary>
    public void RefreshShownValue()
    {
        // May move the value without raising onValueChanged: with index 2 of three options,
        // removing the last and calling this leaves index 1.
        current = ClampIndex(current);
        captionText.text = current < optionList.Count ? optionList[current] : "";
    }

    /// <summary>
    /// With no options the index is 0, so callers must still check the count before indexing.
    /// </summary>
    int ClampIndex(int i) => optionList.Count == 0 ? 0 : Math.Clamp(i, 0, optionList.Count - 1);

    void Set(int input, bool notify)
    {
        var v = ClampIndex(input);
        var changed = v != current;
        current = v;
        RefreshShownValue();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    /// <summary>Opens the list on top of the whole canvas.</summary>
    public void Show()
    {
        if (list != null || !IsInteractable()) return;
        var top = root;
        var r = CanvasRect;
        // Leaves room for at least one row, even with no options. Twelve options with the default
        // limits give 8 rows of 56, a height of 448.
        var visible = Math.Clamp(optionList.Count, 1, Math.Max(1, maxVisibleItems));
        var height = visible * itemHeight;
        var y = r.y + r.height;
        // Opens upward only if the list would run past the canvas bottom and fits whole above the
        // control; otherwise it stays below.
        if (y + height > Canvas.ReferenceHeight && r.y - height >= 0) y = r.y - height;

        // The blocker must be added before the panel: later siblings are hit first, so rows get
        // their clicks and the blocker takes those outside.
        var shade = top.Add(new Widget("Blocker") { raycastTarget = true });
        shade.Stretch();
        shade.Clicked += _ => Hide();
        blocker = shade;

        var panel = top.Add(new Panel("Dropdown List") { color = new Color(0.12f, 0.13f, 0.17f, 0.97f) });
        panel.At(r.x, y, r.width, height);
        list = panel;
        var rows = panel.Add(new ScrollList("Items") { rowHeight = itemHeight, spacing = 0 });
        rows.Stretch();
        Button? chosen = null;
        for (var i = 0; i < optionList.Count; i++)
        {
            // The loop variable is shared by all the closures, so each row needs its own copy to
            // pick its own index.
            var index = i;
            var row = new Button($"Item {i}: {optionList[i]}", optionList[i]);
            row.label.alignment = TextAlign.Left;
            row.label.Span(Vector2.Zero, Vector2.One, 16);
            row.label.fontSize = 28;
            if (i == current)
            {
                row.background.color = new Color(0.3f, 0.45f, 0.7f);
                chosen = row;
            }
            row.onClick.AddListener(() => Pick(index));
            rows.Instantiate(() => row);
        }
        // Waits until all rows are in, because scrolling is limited by the content height so far.
        if (chosen != null) rows.ScrollTo(chosen);
    }

    /// <summary>Closes the list without choosing.</summary>
    public void Hide()
    {
        if (list == null) return;
        // Clears the fields before removing the widgets, so a nested call to Hide returns at once
        // and IsExpanded is already false.
        var (b, l) = (blocker, list);
        blocker = null;
        list = null;
        b?.Parent?.Remove(b);
        l.Parent?.Remove(l);
    }

    void Pick(int index)
    {
        // Closes first, so onValueChanged listeners find the list closed. Picking the current row
        // closes it without an event.
        Hide();
        value = index;
    }

    protected internal override void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
        {
            if (IsExpanded) Hide();
            else Show();
        }
        base.OnPointerClick(e);
    }

    protected override void OnInteractableChanged()
    {
        if (!interactable) Hide();
    }

    protected override void OnDisable()
    {
        // The list hangs under the root, not under this widget, so hiding the dropdown would not
        // take it along.
        Hide();
        base.OnDisable();
    }
}
