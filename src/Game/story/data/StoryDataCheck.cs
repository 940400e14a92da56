using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>Checks shared by the story's data files; each failure names the file, the record and the field.</summary>
internal static class StoryDataCheck
{
    public static DataException Bad(string where, string problem) => new(where + " " + problem);

    /// <summary>A by-name call needs both its object and its handler; an argument needs a handler.</summary>
    public static void Call(Func<string, string> where, string objectField, string objectName, string handlerField, string handler,
        string argumentField, string argument)
    {
        if (objectName.Length > 0 && handler.Length == 0) throw Bad(where(handlerField), $"is empty although {objectField} names '{objectName}'.");
        if (handler.Length > 0 && objectName.Length == 0) throw Bad(where(objectField), $"is empty although {handlerField} names '{handler}'.");
        if (argument.Length > 0 && handler.Length == 0) throw Bad(where(argumentField), "is given without a handler to pass it to.");
    }

    public static void NotNegative(Func<string, string> where, string field, int value)
    {
        if (value < 0) throw Bad(where(field), "must not be negative.");
    }
}
