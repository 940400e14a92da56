using Courtyard.Core;

namespace Courtyard.Services;

/// <summary>How long a house advert stays before it can be closed (data/adverts.json), in real seconds.</summary>
public sealed class HouseAdvertTimings
{
    public const string FileName = "adverts.json";
    const float Longest = 30;

    public float RewardedSeconds { get; init; } = 5;
    public float InterstitialSeconds { get; init; } = 3;

    /// <summary>Reads and checks the file; a bad one throws <see cref="DataException"/> naming the field.</summary>
    public static HouseAdvertTimings Load(string path)
    {
        var file = Path.GetFileName(path);
        var t = DesignData.Load<HouseAdvertTimings>(path);
        if (!(t.RewardedSeconds is >= 0 and <= Longest)) throw new DataException($"{file}: rewardedSeconds must be from 0 to {Longest}.");
        if (!(t.InterstitialSeconds is >= 0 and <= Longest)) throw new DataException($"{file}: interstitialSeconds must be from 0 to {Longest}.");
        return t;
    }
}
