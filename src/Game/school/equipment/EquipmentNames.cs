using System.Reflection;
using Courtyard.Core;

namespace Courtyard.Equipment;

/// <summary>
/// A kind's name is a settings key itself (its stock) and the start of its slot keys, so a bad
/// name would read or overwrite another entry. Names are letters, digits and spaces; unique; no
/// name is another's followed by digits ("Bag" slot 12 and "Bag1" slot 2 both write "Bag12_…");
/// and none is a key of the game's other areas or the start of one of their key families.
/// </summary>
public static class EquipmentNames
{
    public static void Check(IReadOnlyList<string> names, string file)
    {
        var (keys, families) = GameKeys.Value;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < names.Count; i++)
        {
            var name = names[i];
            string Where() => $"{file}: kind {i} ({name}): name";
            if (FormFault(name) is { } fault) throw new DataException(Where() + fault);
            if (!seen.Add(name)) throw new DataException(Where() + " is used by an earlier kind.");
            for (var j = 0; j < i; j++)
            {
                var other = names[j];
                if (IsFollowedByDigits(name, other) || IsFollowedByDigits(other, name))
                    throw new DataException(Where() + $" and '{other}' differ only by digits at the end, so their slots would share keys.");
            }
            if (keys.Contains(name) || keys.Contains(EquipmentKeys.Count(name).Name))
                throw new DataException(Where() + " is a settings key of the game already.");
            foreach (var family in families)
                if (name == family || IsFollowedByDigits(name, family))
                    throw new DataException(Where() + $" would share keys with the game's \"{family}\" entries.");
        }
    }

    /// <summary>What is wrong with how a kind's name is written (" must ..."), or null when nothing is.</summary>
    public static string? FormFault(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name != name.Trim()) return " must not be empty or begin or end with a space.";
        if (!name.All(c => char.IsAsciiLetterOrDigit(c) || c == ' ')) return " may hold only letters, digits and spaces.";
        if (char.IsAsciiDigit(name[0])) return " must not begin with a digit.";
        return null;
    }

    // True when longer is shorter followed by one or more digits.
    static bool IsFollowedByDigits(string longer, string shorter) =>
        longer.Length > shorter.Length && longer.StartsWith(shorter, StringComparison.Ordinal) && longer[shorter.Length..].All(char.IsAsciiDigit);

    // The fixed keys of every key table, and the start of each key family (what comes before its number).
    static readonly Lazy<(HashSet<string> keys, List<string> families)> GameKeys = new(Collect);

    const int Sentinel = 7_777_777;
    const char SentinelChar = '\u00a7';

    static (HashSet<string>, List<string>) Collect()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var families = new List<string>();
        foreach (var table in typeof(EquipmentNames).Assembly.GetTypes())
        {
            if (!table.IsClass || !table.IsAbstract || !table.IsSealed || !table.Name.EndsWith("Keys", StringComparison.Ordinal)) continue;
            // This table's keys are built from the names being checked.
            if (table == typeof(EquipmentKeys)) continue;
            foreach (var field in table.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                var value = field.GetValue(null);
                if (KeyName(value) is { } k) keys.Add(k);
                else if (field.IsLiteral && value is string s) keys.Add(s);
            }
            foreach (var method in table.GetMethods(BindingFlags.Public | BindingFlags.Static))
            {
                if (KeyType(method.ReturnType) == false) continue;
                var args = method.GetParameters().Select(p => Sample(p.ParameterType)).ToArray();
                if (args.Any(a => a == null)) continue;
                if (KeyName(method.Invoke(null, args)) is not { } built) continue;
                var cut = built.IndexOfAny(['7', SentinelChar]);
                var prefix = cut < 0 ? built : built[..cut];
                if (prefix.Length > 0) families.Add(prefix);
            }
        }
        return (keys, families);
    }

    static bool KeyType(Type t) => t == typeof(IntKey) || t == typeof(FloatKey) || t == typeof(StringKey);

    static string? KeyName(object? key) => key switch
    {
        IntKey k => k.Name,
        FloatKey k => k.Name,
        StringKey k => k.Name,
        _ => null,
    };

    static object? Sample(Type t) =>
        t == typeof(int) ? Sentinel
        : t == typeof(char) ? SentinelChar
        : t == typeof(string) ? SentinelChar.ToString()
        : t == typeof(float) ? 0f
        : null;
}
