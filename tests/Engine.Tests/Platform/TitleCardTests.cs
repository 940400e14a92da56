/*
 * Checks that a TitleCard blocks the interface while it plays, then removes itself and raises
 * ended at most once, whichever way it finishes.
 */
using Engine.Platform;
using Engine.UI;

namespace Engine.Tests.Platform;

public class TitleCardTests
{
    [Theory]
    [InlineData("plays out")]
    [InlineData("skipped")]
    [InlineData("stopped")]
    public void The_card_covers_the_interface_for_its_real_time_and_ends_once(string how)
    {
        var g = new TestGame();
        var clicks = 0;
        var button = Canvas.Of(g.World).Root.Add(new Button("Button_Menu", "Menu"));
        button.onClick.AddListener(() => clicks++);
        var card = g.Object("Intro").AddComponent<TitleCard>(c => c.duration = 2);
        card.title = "Courtyard";
        var ends = 0;
        card.ended += _ => ends++;
        // A video plays in real time: a stopped game clock does not hold it.
        g.Runtime.TimeScale.Stop("pause");

        g.Advance(1);
        Assert.True(card.isPlaying);
        Assert.Equal("Courtyard", Canvas.Of(g.World).Find<Text>("TitleCard_Text")!.text);
        Assert.False(Canvas.Of(g.World).Click(button));

        if (how == "skipped") card.Skip();
        if (how == "stopped") card.Stop();
        // One second has passed already, so this brings the total to 2.5 and outlasts the duration
        // of 2.
        g.Advance(1.5f);
        // A late Skip must do nothing: it may not raise ended a second time, nor at all after
        // Stop, which ends the card silently.
        card.Skip();

        Assert.False(card.isPlaying);
        Assert.Equal(how == "stopped" ? 0 : 1, ends);
        Assert.Null(Canvas.Of(g.World).Find("TitleCard"));
        Assert.True(Canvas.Of(g.World).Click(button));
    }
}
