/*
 * Drives a Canvas with wheel and pointer input and checks how a ScrollList stacks, scrolls, clips
 * and passes clicks to its rows. List builds the same canvas and list for the layout and input
 * tests, and Fill adds rows through the template, so the expected coordinates follow from that one
 * geometry. The last test builds a list with no template instead.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollListTests
{
    /// <summary>A 300-high list at (100, 100) whose rows are 60-high buttons.</summary>
    static (Canvas, ScrollList) List()
    {
        var canvas = new Canvas();
        // With no row hidden and the offset at 0, row n starts at 100 + 70n: 60 for the row and 10
        // for the spacing. Changing either number shifts the coordinates asserted below.
        var list = canvas.Root.Add(new ScrollList("Letters", () => new Button("Row") { sizeDelta = new Vector2(0, 60) }) { spacing = 10 });
        list.At(100, 100, 500, 300);
        return (canvas, list);
    }

    static void Fill(ScrollList list, params string[] texts)
    {
        foreach (var t in texts) list.Instantiate<Button>().label.text = t;
    }

    [Fact]
    public void Rows_cleared_and_refilled_stack_top_down_with_the_new_texts()
    {
        var (_, list) = List();
        Fill(list, "a", "b", "c");
        list.Clear();
        Fill(list, "x", "y");

        Assert.Equal(["x", "y"], list.Rows.Select(r => ((Button)r).label.text));
        Assert.Equal(new Rect(100, 100, 500, 60), list.Rows[0].CanvasRect);
        Assert.Equal(new Rect(100, 170, 500, 60), list.Rows[1].CanvasRect);
        Assert.Equal(130, list.contentHeight);

        // Rows removed by hand or hidden close the gap too.
        Fill(list, "z");
        // The third row moves from 240 to 170 when row 1 is hidden. Hidden rows keep their index,
        // but a removed one does not, so the same row is then Rows[1] at 100.
        list.Rows[1].SetActive(false);
        Assert.Equal(170, list.Rows[2].CanvasRect.y);
        list.content.Remove(list.Rows[0]);
        Assert.Equal(100, list.Rows[1].CanvasRect.y);
    }

    [Fact]
    public void The_wheel_and_drags_scroll_within_the_rows_and_clipped_rows_are_not_hit()
    {
        var (canvas, list) = List();
        Fill(list, Enumerable.Range(0, 10).Select(i => "row " + i).ToArray());
        // Ten rows and nine gaps make 600 + 90 = 690, less the 300 in view.
        Assert.Equal(690 - 300, list.maxScroll);

        Assert.True(canvas.Scroll(new Vector2(300, 200), -2));
        Assert.Equal(160, list.scrollOffset);
        // The step of -2 moved the offset by 160, so -100 asks for far more than 390 and must stop
        // there.
        canvas.Scroll(new Vector2(300, 200), -100);
        Assert.Equal(list.maxScroll, list.scrollOffset);
        Assert.Equal(0, list.verticalNormalizedPosition);

        list.scrollOffset = 0;
        // Row 5 sits at 450..510 on the canvas, below the list's bottom edge at 400: clipped.
        Assert.Null(canvas.Raycast(new Vector2(300, 480)));

        // Dragging up by 150 from a row button scrolls the list and does not click the row.
        var clicks = 0;
        ((Button)list.Rows[0]).onClick.AddListener(() => clicks++);
        canvas.PointerDown(new Vector2(300, 130));
        canvas.PointerMove(new Vector2(300, 60));
        // The release point counts as well: the move covers 70, and letting go at -20, outside the
        // list, brings it to 150.
        canvas.PointerUp(new Vector2(300, -20));
        Assert.Equal(150, list.scrollOffset);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_small_wobble_on_a_row_button_is_still_a_click()
    {
        var (canvas, list) = List();
        Fill(list, "only");
        var clicks = 0;
        ((Button)list.Rows[0]).onClick.AddListener(() => clicks++);
        canvas.PointerDown(new Vector2(300, 130));
        // The pointer strays 3 across and 4 up, a distance of 5, which must not turn the press
        // into a drag.
        canvas.PointerMove(new Vector2(303, 126));
        canvas.PointerUp(new Vector2(303, 126));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_without_a_template_says_so()
    {
        var list = new ScrollList("Empty");
        var e = Assert.Throws<InvalidOperationException>(() => list.Instantiate());
        Assert.Contains("'Empty' has no row template", e.Message);
    }
}
