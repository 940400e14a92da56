/*
 * Checks pointer capture during drags and the contents of the canvas draw list. A press ties a
 * pointer id to the widget under it, and later moves and the release go to that widget wherever
 * the pointer is. The draw list test reads back names, rectangles and clips without drawing
 * anything.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class DragTests
{
    [Fact]
    public void Two_fingers_drag_the_stick_and_the_look_pad_each_on_their_own()
    {
        var canvas = new Canvas();
        var stick = canvas.Root.Add(new Image("Stick"));
        stick.At(0, 600, 400, 400);
        var pad = canvas.Root.Add(new Image("LookPad"));
        pad.At(1000, 0, 920, 1080);
        var moves = new List<string>();
        stick.PointerDown += e => moves.Add($"stick down {e.pointerId}");
        stick.Dragged += e => moves.Add($"stick {e.delta.X}");
        stick.PointerUp += _ => moves.Add("stick up");
        pad.Dragged += e => moves.Add($"pad {e.delta.X}");

        canvas.PointerDown(new Vector2(200, 800), pointerId: 1);
        canvas.PointerDown(new Vector2(1500, 500), pointerId: 2);
        canvas.PointerMove(new Vector2(900, 800), pointerId: 1); // leaves the stick: still its drag
        canvas.PointerMove(new Vector2(1530, 500), pointerId: 2);
        canvas.PointerUp(new Vector2(900, 800), pointerId: 1);
        canvas.PointerMove(new Vector2(1520, 500), pointerId: 2);

        // Each delta is measured from that pointer's previous position: 900 - 200 = 700 for the
        // stick, then 30 and -10 for the pad. Lifting finger 1 leaves finger 2's drag running.
        Assert.Equal(["stick down 1", "stick 700", "pad 30", "stick up", "pad -10"], moves);
        Assert.False(canvas.IsPressed(1));
        Assert.True(canvas.IsPressed(2));
    }

    [Fact]
    public void The_draw_list_skips_what_is_hidden_and_clips_list_rows_to_the_viewport()
    {
        var canvas = new Canvas();
        // With no spacing, the 100-high rows fill y 0 to 100 and 100 to 200 in a viewport 150
        // high. The second row keeps its full rectangle, and only its clip cuts it off.
        var list = canvas.Root.Add(new ScrollList("List", () => new Panel("Row") { sizeDelta = new Vector2(0, 100) }) { spacing = 0 });
        list.At(0, 0, 300, 150);
        list.Instantiate();
        list.Instantiate();
        var hiddenPanel = canvas.Root.Add(new Panel("Hidden"));
        hiddenPanel.Add(new Text("Inside", "not drawn"));
        hiddenPanel.SetActive(false);
        canvas.Root.Add(new Image("Off") { enabled = false });

        var items = canvas.DrawList();
        Assert.Equal(["Row", "Row"], items.Select(i => i.widget.name));
        Assert.All(items, i => Assert.Equal(new Rect(0, 0, 300, 150), i.clip));
        Assert.Equal(new Rect(0, 100, 300, 100), items[1].rect);
    }
}
