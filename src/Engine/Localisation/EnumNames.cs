namespace Engine.Localisation;

/// <summary>
/// The member names of an enum, kept for good. The runtime's own table behind
/// <see cref="Enum.GetName{TEnum}(TEnum)"/> is dropped at a full collection and rebuilt at the
/// next look-up (some 30 kB for the game's word ids), so text look-ups by id go through here.
/// </summary>
public static class EnumNames<TEnum> where TEnum : struct, Enum
{
    static readonly Dictionary<TEnum, string> names = Build();

    static Dictionary<TEnum, string> Build()
    {
        var table = new Dictionary<TEnum, string>();
        foreach (var value in Enum.GetValues<TEnum>())
            if (!table.ContainsKey(value) && Enum.GetName(value) is { } name) table[value] = name;
        return table;
    }

    /// <summary>The member's name, as <see cref="Enum.GetName{TEnum}(TEnum)"/> gives it; a value with no member is written as its number.</summary>
    public static string Of(TEnum id) => names.TryGetValue(id, out var name) ? name : id.ToString();
}
