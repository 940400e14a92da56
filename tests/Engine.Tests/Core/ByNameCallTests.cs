using Engine.Core;

namespace Engine.Tests.Core;

public class ByNameCallTests
{
    sealed class Story : Behaviour
    {
        public readonly List<string> Calls = new();

        public Story()
        {
            Handlers.Add("StoryStart", () => Calls.Add("StoryStart"));
            Handlers.Add("AssignTutorial", (int i) => Calls.Add("AssignTutorial " + i));
        }
    }

    [Theory]
    [InlineData("Manager", "StoryStart", null, "StoryStart", null)]
    [InlineData("Manager", "AssignTutorial", 3, "AssignTutorial 3", null)]
    [InlineData("Hidden", "StoryStart", null, "StoryStart", null)]
    [InlineData("Manager", "StoryEnd", null, null, "'Manager' has no handler 'StoryEnd'; the call was ignored.")]
    [InlineData("Nobody", "StoryStart", null, null, "No object 'Nobody' for the call 'StoryStart'; it was ignored.")]
    public void Data_reaches_only_registered_handlers_and_the_rest_is_logged(string target, string handler, object? argument, string? call, string? logLine)
    {
        var game = new TestGame();
        var manager = game.Object("Manager").AddComponent<Story>();
        var hidden = game.Object("Hidden", active: false).AddComponent<Story>();

        var handled = game.World.CallByName(target, handler, argument);

        Assert.Equal(call != null, handled);
        Assert.Equal(call == null ? [] : [call], manager.Calls.Concat(hidden.Calls));
        Assert.Equal(logLine == null ? [] : [logLine], game.Log.Lines.Select(l => l.Text));
    }
}
