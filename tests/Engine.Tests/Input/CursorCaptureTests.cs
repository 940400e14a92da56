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
    [InlineData("- | esc | - | down | down | - | -", "C F F Fh Fh F C")] // free while the click lets go, so it clicks
    [InlineData("- | esc | panel | -", "C F F C")] // a panel in between ends the release
    [InlineData("down | esc,down | - | down | - | -", "C F F Fh F C")] // a press held through Esc is not the capturing click
    [InlineData("- | away | - | down", "C F C C")] // focus alone brings the capture back
    [InlineData("panel | panel,esc | -", "F F F")] // Esc that closes a panel (the pause page) keeps the mouse for the interface
    [InlineData("- | esc | panel | panel,esc | - | down | - | -", "C F F F F Fh F C")]
    [InlineData("panel | panel,esc | panel | -", "F F F C")] // another frame of the panel after that Esc ends it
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
}
