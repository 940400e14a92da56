using Engine.Input;

namespace Engine.Tests.Input;

public class CursorCaptureTests
{
    /// <summary>
    /// Frames as words: "esc", "down" (left button held), "panel" (the game does not want the
    /// cursor), "away" (the window lost focus); the expected state after each as "C" captured,
    /// "F" free, with "h" when the click is kept from the game.
    /// </summary>
    [Theory]
    [InlineData("- | esc | - | down | down | - | -", "C F F Fh Fh C C")]
    [InlineData("- | esc | panel | -", "C F F C")] // a panel in between ends the release
    [InlineData("down | esc,down | - | down | -", "C F F Fh C")] // a press held through Esc is not the capturing click
    [InlineData("- | away | - | down", "C F C C")] // focus alone brings the capture back
    [InlineData("panel | panel,esc | -", "F F C")]
    public void Esc_frees_the_cursor_and_a_click_captures_it_again_without_reaching_the_game(string frames, string expected)
    {
        var capture = new CursorCapture();
        var seen = new List<string>();
        foreach (var frame in frames.Split('|', StringSplitOptions.TrimEntries))
        {
            var words = frame.Split(',');
            capture.Update(gameWants: !words.Contains("panel"), focused: !words.Contains("away"),
                escapePressed: words.Contains("esc"), leftDown: words.Contains("down"));
            seen.Add((capture.Captured ? "C" : "F") + (capture.HoldingClick ? "h" : ""));
        }
        Assert.Equal(expected, string.Join(" ", seen));
    }

    [Fact]
    public void The_frame_that_lets_go_of_the_capturing_click_says_so_once()
    {
        var capture = new CursorCapture();
        var ended = new List<bool>();
        foreach (var (esc, down) in new[] { (false, false), (true, false), (false, true), (false, true), (false, false), (false, false) })
        {
            capture.Update(gameWants: true, focused: true, escapePressed: esc, leftDown: down);
            ended.Add(capture.ClickEnded);
        }
        Assert.Equal([false, false, false, false, true, false], ended);
    }
}
