/*
 * Holds the sign designer's prices, rewards and limits, and lets loaded values out only after a
 * range check that throws on the first bad one.
 */
namespace Courtyard.Core;

/// <summary>The sign designer's design values (data/sign.json), checked at load.</summary>
public sealed class SignDesignData
{
    public const string FileName = "sign.json";

    /// <summary>
    /// These initial values serve as they stand, unchecked, when an instance is made without Load.
    /// </summary>
    public int FoundingPrice { get; init; } = 500;
    public int FoundingExperience { get; init; } = 3;
    public int FreeEmblems { get; init; } = 3;
    public int NameLength { get; init; } = 24;

    public static SignDesignData Load(string path) => Check(DesignData.Load<SignDesignData>(path), Path.GetFileName(path));

    static SignDesignData Check(SignDesignData d, string file)
    {
        if (d.FoundingPrice is < 0 or > 1_000_000) throw new DataException($"{file}: foundingPrice must be 0 to 1000000.");
        if (d.FoundingExperience is < 0 or > 1000) throw new DataException($"{file}: foundingExperience must be 0 to 1000.");
        // At least one free emblem keeps emblem 0, the lowest index the designer clamps to, from
        // ever being locked.
        if (d.FreeEmblems < 1) throw new DataException($"{file}: freeEmblems must be at least 1.");
        if (d.NameLength is < 1 or > 32) throw new DataException($"{file}: nameLength must be 1 to 32.");
        return d;
    }
}
