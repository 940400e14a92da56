/*
 * Checks the box in which characters speak: how long a line stays, how fast it is typed and when
 * distance closes it. Each test takes a town with a bare actor beside the player, calls
 * Show_Speach directly and then moves the clock or the actor. No story character has to be
 * approached.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Shops;

public class CharacterSpeechTests
{
    static (GameHarness game, Farwalk.SpeechManager box, GameObject actor) Town()
    {
        var game = ShopKit.Town();
        var actor = new GameObject(game.World, "Someone");
        // Two metres is inside the five metre limit, so the box does not close by distance in the
        // timing tests.
        actor.transform.position = game.Position() + new Vector3(0, 0, 2);
        return (game, game.Speech(), actor);
    }

    static bool Open(GameHarness game) => game.Shown("Panel_CharacterSpeech");

    [Theory]
    [InlineData(0, 10f)]
    [InlineData(4, 4f)]
    public void A_line_stays_its_time_and_zero_means_ten_seconds(int time, float seconds)
    {
        var (game, box, actor) = Town();
        box.Show_Speach("Meet_Master_1", "Character_Master", actor, time);
        // The two steps bracket the limit: for 4 seconds the box is open at 3.9 and closed at 4.1.
        game.Advance(seconds - 0.1f);
        Assert.True(Open(game));
        Assert.Same(actor, box.listener);
        game.Advance(0.2f);
        Assert.False(Open(game));
        Assert.Null(box.listener);
    }

    [Fact]
    public void The_speaker_is_in_capitals_the_line_types_at_fifty_letters_a_second_and_a_new_line_starts_over()
    {
        var (game, box, actor) = Town();
        var text = game.Widget<Text>("Text_CharacterSpeechText");
        box.Show_Speach("Meet_Master_1", "Character_Master", actor, 0);
        Assert.Equal("SIFU", game.Widget<Text>("Text_CharacterSpeaker").text);
        game.Advance(0.5f);
        // 0.5 s at 50 letters a second is 25 letters.
        Assert.Equal(25, text.text.Length);

        box.Show_Speach("Meet_Seller_1", "Character_Seller", actor, 4);
        Assert.Equal("SELLER", game.Widget<Text>("Text_CharacterSpeaker").text);
        // The new line must clear the 25 letters already typed, not append to them.
        Assert.Equal("", text.text);
        game.Advance(3.9f);
        Assert.StartsWith("Welcome, welcome!", text.text);
        Assert.True(Open(game));
        // The second line's 4 s, not the first line's 10.
        game.Advance(0.2f);
        Assert.False(Open(game));
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.01f, false)]
    public void Walking_more_than_five_metres_from_the_listener_closes_the_box(float distance, bool open)
    {
        var (game, box, actor) = Town();
        box.Show_Speach("Meet_Master_1", "Character_Master", actor, 0);
        // The offset lies along one axis from the player, so it equals the distance; 5 itself
        // still keeps the box open.
        actor.transform.position = game.Position() + new Vector3(distance, 0, 0);
        game.Frames(2);
        Assert.Equal(open, Open(game));
        Assert.Equal(open, box.listener != null);
    }
}
