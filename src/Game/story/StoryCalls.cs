using Engine.Core;

namespace Courtyard.Story;

/// <summary>The by-name calls story data makes: a handler of a named object (or of every object with a tag).</summary>
internal static class StoryCalls
{
    /// <summary>
    /// Calls the handler when both names are given. A missing object or handler is skipped with
    /// one log line (the world's by-name call says which), so a data slip never stops the story.
    /// </summary>
    public static void Call(World world, string objectName, string handler, string argument)
    {
        if (string.IsNullOrEmpty(objectName) || string.IsNullOrEmpty(handler)) return;
        world.CallByName(objectName, handler, Argument(argument));
    }

    public static void CallTagged(World world, string tag, string handler, string argument)
    {
        if (string.IsNullOrEmpty(tag) || string.IsNullOrEmpty(handler)) return;
        foreach (var go in world.FindAllWithTag(tag)) go.SendMessage(handler, Argument(argument));
    }

    static string? Argument(string argument) => string.IsNullOrEmpty(argument) ? null : argument;
}
