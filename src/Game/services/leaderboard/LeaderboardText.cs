using System.Text;

namespace Courtyard.Services;

/// <summary>Text that comes from outside (school names, player ids, a server's reasons) made plain for the screen.</summary>
public static class LeaderboardText
{
    /// <summary>A school name on the board is at most this long.</summary>
    public const int MaxName = 32;

    /// <summary>Control characters (line breaks, escapes, direction marks' kin) dropped, trimmed, cut to <paramref name="max"/> characters.</summary>
    public static string Plain(string? text, int max = MaxName)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var b = new StringBuilder(Math.Min(text.Length, max + 8));
        foreach (var c in text)
            if (!char.IsControl(c) && !IsFormatting(c)) b.Append(c);
        var plain = b.ToString().Trim();
        if (plain.Length <= max) return plain;
        // A cut never leaves half of a surrogate pair behind.
        var cut = char.IsHighSurrogate(plain[max - 1]) ? max - 1 : max;
        return plain[..cut].TrimEnd();
    }

    // Invisible direction overrides can make a name read as another one.
    static bool IsFormatting(char c) => c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F';
}
