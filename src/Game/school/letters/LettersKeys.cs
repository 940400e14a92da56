using Courtyard.Core;

namespace Courtyard.Office;

/// <summary>The settings entries of the letters: the mailbox itself is not saved.</summary>
public static class LettersKeys
{
    /// <summary>1 once the uncle's second letter was put away; it is never posted again.</summary>
    public static readonly IntKey SecondUncleMessage = new("SecondUncleMessage", 0);
}
