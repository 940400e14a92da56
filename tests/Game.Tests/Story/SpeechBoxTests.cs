/*
 * Times the speech box and the pause between a speaker's lines. The first test writes to the box
 * directly and reads the text as it grows; the second goes through the objective manager and uses
 * SpeecIndex to tell whether a talk was accepted or ignored.
 */
using Courtyard.Core;
using Courtyard.Story;
using Engine.Input;
using Engine.UI;
using Game.Tests.Harness;
using SpeechManager = Tarnwell.SpeechManager;

namespace Game.Tests.Story;

public class SpeechBoxTests
{
    static Text Line(GameHarness game) => game.Widget<Text>("Text_SpeechText");

    static bool BoxShown(GameHarness game) => game.Widget<Panel>("Panel_Speech").activeSelf;

    [Fact]
    public void A_line_types_out_at_fifty_letters_a_second_and_the_box_hides_eight_seconds_after_the_last_line_began()
    {
        var game = StoryKit.Settled();
        game.Frames(1);
        var box = game.Get<SpeechManager>();
        // Two different letters show how far the typing has come: after one second only a's are
        // out, and the b's come last.
        var hundred = new string('a', 60) + new string('b', 40);

        box.Show_Speach(hundred, "Monk");
        Assert.True(BoxShown(game));
        Assert.Equal("", Line(game).text);
        game.Advance(1.01f);
        Assert.Equal(new string('a', 50), Line(game).text);
        // 1.96 s at fifty a second gives 98 letters, two short; the next 0.06 s brings the rest.
        game.Advance(0.95f);
        Assert.NotEqual(hundred, Line(game).text);
        game.Advance(0.06f);
        Assert.Equal(hundred, Line(game).text);

        // A second line replaces the first at once and keeps the box up 8 s from its own start.
        box.Show_Speach("Next.", "Baker");
        Assert.Equal("Baker", game.Widget<Text>("Text_Speaker").text);
        Assert.Equal("", Line(game).text);
        // The first line began 2.02 s earlier, so its own eight seconds end during this wait; the
        // box staying up proves that the new line restarted the time.
        game.Advance(7.95f);
        Assert.True(BoxShown(game));
        Assert.Equal("Next.", Line(game).text);
        game.Advance(0.1f);
        Assert.False(BoxShown(game));
    }

    [Fact]
    public void A_speaker_talks_once_per_four_seconds_unless_the_interact_key_is_released_in_free_mode()
    {
        var game = StoryKit.Settled();
        var objectives = game.UseObjectives(StoryKit.Objective(1, ObjectiveType.Speak, "Monk", 1, false, "One.", "Two.", "Three.", "Four."));
        game.Advance(5f);
        objectives.AssignObjective(1);
        var monk = objectives.Objectives[0];

        objectives.Speak("Monk");
        game.Advance(3.9f);
        objectives.Speak("Monk");
        Assert.Equal(1, monk.SpeecIndex);
        game.Advance(0.2f);
        objectives.Speak("Monk");
        Assert.Equal(2, monk.SpeecIndex);

        // The same key press is tried in both modes, within the four seconds: here it must not
        // shorten the pause, in free mode it must.
        game.Manager.CurrentMode = Mode.InManagerTableSitting;
        ScriptedInput.For(game.Runtime).Press(KeyCode.E);
        game.Frames(3);
        objectives.Speak("Monk");
        Assert.Equal(2, monk.SpeecIndex);

        game.Manager.CurrentMode = Mode.Free;
        ScriptedInput.For(game.Runtime).Press(KeyCode.E);
        game.Frames(3);
        objectives.Speak("Monk");
        Assert.Equal(3, monk.SpeecIndex);
        Assert.False(monk.isDone);
    }
}
