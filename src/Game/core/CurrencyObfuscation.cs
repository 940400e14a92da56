using Engine.Core;
using Engine.Logging;

namespace Courtyard.Core;

/// <summary>
/// The key that scrambles the saved currency texts, so the numbers cannot be read or edited as
/// plain integers in the settings file. This is obfuscation against casual editing, not
/// protection: anyone with the game has the key. It is design data (data/currency.json) and
/// nothing else: a key that changed between two starts would read every saved balance as 0 and
/// the next save would overwrite them.
/// </summary>
public sealed class CurrencyObfuscation
{
    public const int KeyLength = 21;
    public const string DataFileName = "currency.json";

    readonly byte[]? key;

    public CurrencyObfuscation(string? keyText)
    {
        if (Problem(keyText) == null) key = System.Text.Encoding.UTF8.GetBytes(keyText!);
    }

    /// <summary>The key of the current game, if it has a valid one.</summary>
    public static CurrencyObfuscation? Current => Runtime.Current?.GetService<CurrencyObfuscation>();

    public bool HasKey => key != null;

    internal byte[] KeyBytes => key ?? throw new InvalidOperationException("no valid currency obfuscation key is configured");

    /// <summary>Why a text cannot be the key, or null when it can: exactly 21 printable ASCII characters.</summary>
    public static string? Problem(string? candidate)
    {
        if (candidate == null) return "it is missing";
        if (candidate.Length != KeyLength) return $"it has {candidate.Length} characters, not {KeyLength}";
        foreach (var c in candidate)
            if (c < 0x20 || c > 0x7E) return "it holds a character that is not printable ASCII";
        return null;
    }

    sealed class CurrencyData
    {
        public required string ObfuscationKey { get; init; }
    }

    /// <summary>The data file's key; a missing or unusable one is logged once.</summary>
    public static CurrencyObfuscation Load(string dataDirectory, LogBuffer log)
    {
        try
        {
            var data = DesignData.Load<CurrencyData>(Path.Combine(dataDirectory, DataFileName));
            var problem = Problem(data.ObfuscationKey);
            if (problem == null) return new CurrencyObfuscation(data.ObfuscationKey);
            log.Error($"{DataFileName}: obfuscationKey was rejected ({problem}); coins, gems and experience cannot be read or written.");
        }
        catch (DataException e)
        {
            log.Error(e.Message + " Coins, gems and experience cannot be read or written.");
        }
        return new CurrencyObfuscation(null);
    }
}
