/*
 * Checks how an InputField takes the keyboard, edits its text and gives the keyboard back.
 * Clicking a field makes it the canvas's FocusedInput, and Key and TypeText then go to it. However
 * the edit ends, onEndEdit must fire once with the final text and the focus must clear or move on.
 * Form builds the scene and records both events in lists.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// The field and the button sit inside the panel without overlapping, so a click by name
    /// reaches each, and hiding the panel hides the focused field too.
    /// </summary>
    public sealed class Form
    {
        public readonly Canvas canvas = new();
        public readonly Panel panel;
        public readonly InputField field;
        public readonly Button ok;
        public readonly List<string> ends = new();
        public readonly List<string> changes = new();

        public Form()
        {
            panel = canvas.Root.Add(new Panel("Shop Design"));
            panel.At(0, 0, 1000, 600);
            field = panel.Add(new InputField("inputfield_ShopName", "Old"));
            field.At(100, 100, 500, 64);
            ok = panel.Add(new Button("Button_Close"));
            ok.At(100, 300, 200, 80);
            field.onEndEdit.AddListener(ends.Add);
            field.onValueChanged.AddListener(changes.Add);
        }
    }

    /// <summary>
    /// Each row acts on the Form it is handed, so the test can run the same ending twice on one
    /// form.
    /// </summary>
    public static TheoryData<string, Action<Form>> EndsOfEdit => new()
    {
        { "Enter", f => f.canvas.Key(UIKey.Enter) },
        { "a line break typed", f => f.canvas.TypeText("\n") },
        { "a press on a button", f => f.canvas.Click("Button_Close") },
        { "a press on nothing", f => f.canvas.PointerDown(new Vector2(1500, 900)) },
        { "the panel hidden", f => f.panel.SetActive(false) },
        { "the field made read-only", f => f.field.interactable = false },
    };

    [Theory]
    [MemberData(nameof(EndsOfEdit))]
    public void Typing_ends_once_with_the_typed_text(string how, Action<Form> end)
    {
        var f = new Form();
        Assert.True(f.canvas.Click("inputfield_ShopName"), how);
        Assert.Same(f.field, f.canvas.FocusedInput);
        f.canvas.Key(UIKey.Backspace);
        f.canvas.Key(UIKey.Backspace);
        f.canvas.Key(UIKey.Backspace);
        // "Old" has three letters, so this fourth Backspace meets an empty field and must do
        // nothing.
        f.canvas.Key(UIKey.Backspace);
        f.canvas.TypeText("Dojo");

        end(f);
        Assert.Equal(["Dojo"], f.ends);
        Assert.False(f.field.isFocused);
        Assert.Null(f.canvas.FocusedInput);

        // The keyboard is back with the game.
        Assert.False(f.canvas.TypeText("x"));
        // Repeating the ending after the focus has gone must not report a second end of edit.
        end(f);
        Assert.Equal(["Dojo"], f.ends);
        Assert.Equal("Dojo", f.field.text);
    }

    [Fact]
    public void The_limit_holds_control_characters_are_dropped_and_escape_restores()
    {
        var f = new Form();
        f.field.characterLimit = 6;
        f.canvas.Click("inputfield_ShopName");
        // The tab is dropped without using up the limit, so three letters fit after "Old". The
        // whole string raises one change event, not one per letter.
        f.canvas.TypeText("\tKarate school");
        Assert.Equal("OldKar", f.field.text);

        // Escape puts back the text from before the edit, which raises a change and still ends the
        // edit, reporting "Old".
        f.canvas.Key(UIKey.Escape);
        Assert.Equal("Old", f.field.text);
        Assert.Equal(["Old"], f.ends);
        Assert.Equal(["OldKar", "Old"], f.changes);
    }

    [Fact]
    public void Pressing_another_field_moves_the_keyboard_and_ends_the_first_edit()
    {
        var f = new Form();
        var other = f.panel.Add(new InputField("Other"));
        other.At(100, 200, 500, 64);
        f.canvas.Click("inputfield_ShopName");
        f.canvas.TypeText("!");
        // The press ends the first edit before the new field takes the keyboard, so "?" reaches
        // only the second field.
        f.canvas.Click("Other");
        f.canvas.TypeText("?");

        Assert.Equal(["Old!"], f.ends);
        Assert.Same(other, f.canvas.FocusedInput);
        Assert.Equal("?", other.text);
    }
}
