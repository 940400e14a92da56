/*
 * Checks the widgets that hold a value (slider, dropdown, toggle, colour picker, input field) for
 * the value they end with and the events they send. Most tests place a widget on a Canvas, record
 * its events in a list, send pointer input and compare the recorded list, so a missing, extra or
 * misordered event fails. The range and option tests need no canvas, as they set values directly.
 * Setters feeds one shared theory that compares silent and notifying setters across the widgets.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ValueWidgetTests
{
    [Fact]
    public void Dragging_a_slider_maps_the_pointer_to_whole_values_and_keeps_following_off_it()
    {
        var canvas = new Canvas();
        var slider = canvas.Root.Add(new Slider("MouseSensivity", 0, 10) { wholeNumbers = true });
        slider.At(100, 500, 400, 40);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        // The track runs from x 100 to 500, so a press at 0.34 of it stands for 3.4 and is rounded
        // to 3. The later move to 0.76 gives 7.6, hence 8.
        canvas.PointerDown(new Vector2(100 + 0.34f * 400, 520));
        canvas.PointerMove(new Vector2(100 + 0.3f * 400, 520)); // still 3: no event
        canvas.PointerMove(new Vector2(100 + 0.76f * 400, 900)); // far below the slider
        // Past either end the value stops at the limit, 10 on the right and 0 on the left, because
        // the press captured the pointer. The release repeats the last position and adds no event.
        canvas.PointerMove(new Vector2(2000, 520));
        canvas.PointerMove(new Vector2(-50, 520));
        canvas.PointerUp(new Vector2(-50, 520));

        Assert.Equal([3f, 8f, 10f, 0f], seen);
        Assert.Equal(0f, slider.normalizedValue);
    }

    [Fact]
    public void A_slider_keeps_its_value_in_range_when_the_range_changes()
    {
        var slider = new Slider("Music", 0, 1, 0.5f);
        // Lowering the maximum pulls the current 0.5 down to 0.25 at once, with no new assignment
        // to value.
        slider.maxValue = 0.25f;
        Assert.Equal(0.25f, slider.value);
        // NaN compares false with both limits, so an ordinary range check would let it through;
        // the slider must end at its minimum instead.
        slider.value = float.NaN;
        Assert.Equal(0f, slider.value);
    }

    [Fact]
    public void A_dropdown_opens_on_top_picks_a_row_and_closes_on_a_press_outside()
    {
        var canvas = new Canvas();
        var dropdown = canvas.Root.Add(new Dropdown("Quality", ["LOW", "MEDIUM", "HIGH"]));
        dropdown.At(100, 100, 400, 60);
        var cover = canvas.Root.Add(new Panel("Later Panel"));
        // The cover spans y 150 to 550 and the dropdown ends at 160, so the open rows lie over a
        // panel that comes later in the root. The click on item 2 succeeds only if the open list
        // is hit before that panel.
        cover.At(0, 150, 1920, 400); // drawn after the dropdown, under where its list opens
        var picked = new List<int>();
        dropdown.onValueChanged.AddListener(picked.Add);

        Assert.True(canvas.Click("Quality"));
        Assert.True(dropdown.IsExpanded);
        Assert.True(canvas.Click("Item 2: HIGH"));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal("HIGH", dropdown.captionText.text);

        canvas.Click("Quality");
        // The press lands at (1500, 900), outside both the dropdown and the cover. Closing must
        // also take the item rows off the canvas, which is why Find returns null.
        canvas.PointerDown(new Vector2(1500, 900));
        canvas.PointerUp(new Vector2(1500, 900));
        Assert.False(dropdown.IsExpanded);
        Assert.Null(canvas.Find("Item 0: LOW"));

        canvas.Click("Quality");
        canvas.Click("Item 2: HIGH"); // the same again: no change
        // HIGH was picked twice, but only the first pick changed the value, so there is one event.
        Assert.Equal([2], picked);
    }

    [Fact]
    public void Options_cleared_and_added_keep_the_value_valid()
    {
        var dropdown = new Dropdown("Screen", ["A", "B", "C"]);
        dropdown.value = 2;
        // With no options left the value falls back to 0 and the caption to empty text, although 2
        // was selected before.
        dropdown.ClearOptions();
        Assert.Equal((0, ""), (dropdown.value, dropdown.captionText.text));
        dropdown.AddOptions(["WINDOWED", "FULL"]);
        // With two options the last valid index is 1, so 5 is cut to 1 and the caption follows.
        dropdown.value = 5;
        Assert.Equal((1, "FULL"), (dropdown.value, dropdown.captionText.text));
    }

    [Fact]
    public void Toggles_of_a_group_exclude_each_other()
    {
        var canvas = new Canvas();
        var group = new ToggleGroup();
        var a = canvas.Root.Add(new Toggle("A", "", isOn: true) { group = group });
        a.At(0, 0, 300, 50);
        var b = canvas.Root.Add(new Toggle("B") { group = group });
        b.At(0, 100, 300, 50);
        var seen = new List<string>();
        a.onValueChanged.AddListener(v => seen.Add("A" + v));
        b.onValueChanged.AddListener(v => seen.Add("B" + v));

        canvas.Click("B");
        canvas.Click("B"); // the one on stays on
        // The one switched off reports before the one switched on. The second click on B adds
        // nothing, since a click cannot turn off the active toggle of this group.
        Assert.Equal(["AFalse", "BTrue"], seen);
        Assert.Same(b, group.ActiveToggle);
        Assert.True(b.checkmark.enabled);
        Assert.False(a.checkmark.enabled);
    }

    [Fact]
    public void The_colour_picker_follows_the_pointer_and_keeps_the_hue_through_black()
    {
        var canvas = new Canvas();
        var picker = canvas.Root.Add(new ColorPicker("ColorPicker", new Color(1, 0, 0)));
        picker.At(0, 0, 500, 500);
        var seen = new List<Color>();
        picker.onColorChanged.AddListener(seen.Add);
        var sq = picker.square.CanvasRect;
        var strip = picker.hueStrip.CanvasRect;

        // A third of the way down the strip is a hue of 120 degrees, which at full saturation and
        // brightness is pure green.
        canvas.PointerDown(new Vector2(strip.center.X, strip.y + strip.height / 3));
        canvas.PointerUp(new Vector2(strip.center.X, strip.y + strip.height / 3));
        AssertColor(new Color(0, 1, 0), picker.color);

        canvas.PointerDown(new Vector2(sq.x + sq.width, sq.y + sq.height)); // bottom: black
        // Black has no hue of its own, so a picker that worked the hue out again from its colour
        // would come back red here. Green shows that the hue is held separately.
        canvas.PointerMove(new Vector2(sq.x + sq.width, sq.y)); // top right: full colour again
        canvas.PointerUp(new Vector2(sq.x + sq.width, sq.y));
        AssertColor(new Color(0, 1, 0), picker.color);
        // The three events are green from the strip, black from the press and green from the move;
        // the releases add none.
        Assert.Equal(3, seen.Count);
        AssertColor(Color.Black, seen[1]);
    }

    static void AssertColor(Color expected, Color actual)
    {
        // Compares to three decimals, because converting from hue to red, green and blue leaves
        // small float errors.
        Assert.Equal(expected.r, actual.r, 3);
        Assert.Equal(expected.g, actual.g, 3);
        Assert.Equal(expected.b, actual.b, 3);
    }

    /// <summary>Each widget with a silent setter, a notifying one, a way to read the value and to count its events.</summary>
    public static TheoryData<string, Func<(Action silent, Action loud, Func<object> read, Func<int> events)>> Setters => new()
    {
        { "slider", () => { var w = new Slider("s", 0, 10); var n = 0; w.onValueChanged.AddListener(_ => n++); return (() => w.SetValueWithoutNotify(4), () => w.value = 7, () => w.value, () => n); } },
        { "toggle", () => { var w = new Toggle("t"); var n = 0; w.onValueChanged.AddListener(_ => n++); return (() => w.SetIsOnWithoutNotify(true), () => w.isOn = false, () => w.isOn, () => n); } },
        { "dropdown", () => { var w = new Dropdown("d", ["a", "b", "c"]); var n = 0; w.onValueChanged.AddListener(_ => n++); return (() => w.SetValueWithoutNotify(1), () => w.value = 2, () => w.captionText.text, () => n); } },
        { "input", () => { var w = new InputField("i"); var n = 0; w.onValueChanged.AddListener(_ => n++); return (() => w.SetTextWithoutNotify("quiet"), () => w.text = "loud", () => w.text, () => n); } },
        { "picker", () => { var w = new ColorPicker("c"); var n = 0; w.onColorChanged.AddListener(_ => n++); return (() => w.SetColorWithoutNotify(new Color(0, 0, 1)), () => w.color = new Color(1, 0, 0), () => w.color, () => n); } },
    };

    [Theory]
    [MemberData(nameof(Setters))]
    public void A_silent_setter_changes_the_value_without_an_event(string widget, Func<(Action silent, Action loud, Func<object> read, Func<int> events)> make)
    {
        // Each call builds a fresh widget with its own counter, which the returned delegates
        // share. The data must give three different values in turn, as the slider does with 0, 4
        // and 7, or the comparisons below prove nothing.
        var (silent, loud, read, events) = make();
        var before = read();
        silent();
        var afterSilent = read();
        Assert.NotEqual(before, afterSilent);
        Assert.Equal(0, events());
        loud();
        Assert.NotEqual(afterSilent, read());
        Assert.True(events() == 1, widget);
    }
}
