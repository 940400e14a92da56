using Courtyard.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>
/// The throwing-star game's design values (data/throwingstars.json), checked at load: a bad file
/// names itself and the field, and the town has no star game.
/// </summary>
public sealed class ThrowingStarTable
{
    public const string FileName = "throwingstars.json";

    public int NeededCoin { get; init; } = 25;
    public int TotalNeededPoint { get; init; } = 48;
    public int TotalStarCount { get; init; } = 6;

    /// <summary>Coins in the purse a win earns.</summary>
    public int Prize { get; init; } = 150;

    public required float[] Expert { get; init; }
    public float ExpertYaw { get; init; }

    /// <summary>Where the player stands to throw, and the way he faces: the board is that way.</summary>
    public required float[] Spot { get; init; }
    public float SpotYaw { get; init; }

    /// <summary>Metres from the spot to the board.</summary>
    public float BoardDistance { get; init; } = 7f;

    public static ThrowingStarTable Parse(string json, string file = FileName) => Check(DesignData.Parse<ThrowingStarTable>(json, file), file);

    public static ThrowingStarTable? LoadOrReport(LogBuffer log)
    {
        try
        {
            return Check(DesignData.Load<ThrowingStarTable>(GameDataFolder.File(FileName)), FileName);
        }
        catch (DataException e)
        {
            log.Error(e.Message + " The town has no throwing-star game.");
            return null;
        }
    }

    static ThrowingStarTable Check(ThrowingStarTable t, string file)
    {
        if (t.NeededCoin is < 0 or > 1_000_000) throw new DataException($"{file}: neededCoin must be 0 to 1000000 coins.");
        if (t.TotalStarCount is < 1 or > 12) throw new DataException($"{file}: totalStarCount must be 1 to 12.");
        if (t.TotalNeededPoint < 1 || t.TotalNeededPoint > 10 * t.TotalStarCount)
            throw new DataException($"{file}: totalNeededPoint must be 1 to 10 points a star ({10 * t.TotalStarCount}).");
        if (t.Prize is < 0 or > 1_000_000) throw new DataException($"{file}: prize must be 0 to 1000000 coins.");
        if (!Finite(t.Expert)) throw new DataException($"{file}: expert must be three finite numbers.");
        if (!Finite(t.Spot)) throw new DataException($"{file}: spot must be three finite numbers.");
        if (!(t.BoardDistance is >= 3f and <= 30f)) throw new DataException($"{file}: boardDistance must be 3 to 30 metres.");
        return t;
    }

    static bool Finite(float[] v) => v is { Length: 3 } && v.All(float.IsFinite);
}
