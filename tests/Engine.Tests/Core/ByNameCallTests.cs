/*
 * Checks calls made from data, where an object, a handler and an argument are given by name or as
 * loose values. World.CallByName finds the object, then the handler its behaviours registered, and
 * converts the argument to the type the handler takes. Small behaviours record what reaches them,
 * and whatever cannot be delivered must show up in the log instead of as an exception.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Core;

namespace Engine.Tests.Core;

public class ByNameCallTests
{
    /// <summary>
    /// Handlers are registered in the constructor, not in Awake. An object that was created
    /// inactive has not woken yet, and "Hidden" must still answer.
    /// </summary>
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

        // The return value tells whether a handler ran: true for the rows with an expected call,
        // false for a missing object or handler.
        Assert.Equal(call != null, handled);
        // Joining both lists means that the one expected call is the only one either object
        // received.
        Assert.Equal(call == null ? [] : [call], manager.Calls.Concat(hidden.Calls));
        // Compares the whole log, so a successful call must also leave it empty.
        Assert.Equal(logLine == null ? [] : [logLine], game.Log.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// One handler for each supported argument type. Each writes its type and the value it got, so
    /// the text shows the result of the conversion. The float is formatted invariantly because the
    /// test runs under a culture with a decimal comma.
    /// </summary>
    sealed class Typed : Behaviour
    {
        public readonly List<string> Calls = new();

        public Typed()
        {
            Handlers.Add("Int", (int i) => Calls.Add("int " + i));
            Handlers.Add("Float", (float f) => Calls.Add("float " + f.ToString(CultureInfo.InvariantCulture)));
            Handlers.Add("Bool", (bool b) => Calls.Add("bool " + b));
            Handlers.Add("Text", (string s) => Calls.Add("string " + s));
        }
    }

    /// <summary>
    /// Clone detaches the element from its document, so the value stays usable on its own in the
    /// test data.
    /// </summary>
    static object Json(string text) => JsonDocument.Parse(text).RootElement.Clone();

    // What each kind of argument becomes for each kind of handler; null: not convertible.
    public static TheoryData<string, object?, string?> Conversions => new()
    {
        { "Int", 3, "int 3" },
        { "Int", 3L, "int 3" },
        { "Int", 4.0, "int 4" },
        { "Int", 4f, "int 4" },
        { "Int", "5", "int 5" },
        { "Int", Json("6"), "int 6" },
        { "Int", Json("7.0"), "int 7" },
        { "Int", Json("\"8\""), "int 8" },
        { "Int", null, "int 0" },
        { "Int", 2.7, null },
        { "Int", 2.7f, null },
        { "Int", 5_000_000_000L, null },
        { "Int", "2.7", null },
        { "Int", Json("2.5"), null },
        { "Int", Json("[1]"), null },
        { "Float", 2.5f, "float 2.5" },
        { "Float", 2.7, "float 2.7" },
        { "Float", 3, "float 3" },
        { "Float", 3L, "float 3" },
        { "Float", "1.25", "float 1.25" },
        { "Float", Json("0.5"), "float 0.5" },
        { "Float", Json("\"-4\""), "float -4" },
        { "Float", 1e300, null },
        { "Float", "fast", null },
        { "Float", Json("true"), null },
        { "Bool", true, "bool True" },
        { "Bool", "true", "bool True" },
        { "Bool", "False", "bool False" },
        { "Bool", 1, "bool True" },
        { "Bool", 0L, "bool False" },
        { "Bool", Json("true"), "bool True" },
        { "Bool", Json("false"), "bool False" },
        { "Bool", Json("\"true\""), "bool True" },
        { "Bool", Json("0"), "bool False" },
        { "Bool", null, "bool False" },
        { "Bool", "yes", null },
        { "Bool", 2, null },
        { "Bool", 0.5, null },
        { "Text", "hi", "string hi" },
        { "Text", 2.5f, "string 2.5" },
        { "Text", 2.5, "string 2.5" },
        { "Text", true, "string true" },
        { "Text", Json("\"x\""), "string x" },
        { "Text", Json("12.5"), "string 12.5" },
        { "Text", null, "string " },
    };

    /// <summary>
    /// Conversion must not lose anything. For an int, 4.0 passes but 2.7 does not, and
    /// 5,000,000,000 is refused because it exceeds 2,147,483,647. A bool takes 0 and 1 but not 2,
    /// and 1e300 is too large for a float. A null argument is no failure: it arrives as 0 for the
    /// int and False for the bool.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conversions))]
    public void Arguments_are_converted_to_the_handlers_kind_or_the_call_is_not_made(string handler, object? argument, string? call)
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // when an assertion fails; otherwise later tests could inherit it.
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE"); // a decimal comma must not leak into texts
        try
        {
            var game = new TestGame();
            var typed = game.Object("Manager").AddComponent<Typed>();

            game.World.CallByName("Manager", handler, argument);

            Assert.Equal(call == null ? [] : [call], typed.Calls);
            // A converted call must log nothing, while a refused one must name its handler in the
            // log.
            if (call != null) Assert.Empty(game.Log.Lines);
            else Assert.Contains(game.Log.Lines, l => l.Text.Contains($"'{handler}'", StringComparison.Ordinal) && l.Text.Contains("was not made", StringComparison.Ordinal));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
