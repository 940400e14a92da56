using Courtyard.Core;
using Engine.Core;

namespace Courtyard.Frontend;

/// <summary>The front end's design values (data/frontend.json), checked at load; the code's defaults stand in for a bad file.</summary>
public sealed class FrontendData
{
    public const string FileName = "frontend.json";

    public float IntroSeconds { get; init; } = 5f;
    public string[] LoadingHints { get; init; } = ["Hint_1", "Hint_2", "Hint_3", "Hint_4", "Hint_5", "Hint_6"];
    public float LookSensitivityMin { get; init; } = 0.1f;
    public float LookSensitivityMax { get; init; } = 1.5f;

    /// <summary>The hints' word ids (checked to exist at load).</summary>
    public IEnumerable<WordIDs> HintIds => LoadingHints.Select(Enum.Parse<WordIDs>);

    public static FrontendData Parse(string json, string file = FileName) => Check(DesignData.Parse<FrontendData>(json, file), file);

    public static FrontendData Load(string path) => Check(DesignData.Load<FrontendData>(path), Path.GetFileName(path));

    static FrontendData Check(FrontendData d, string file)
    {
        if (!(d.IntroSeconds > 0) || d.IntroSeconds > 120) throw new DataException($"{file}: introSeconds must be above 0 and at most 120.");
        for (var i = 0; i < d.LoadingHints.Length; i++)
            if (!Enum.TryParse<WordIDs>(d.LoadingHints[i], out var id) || !Enum.IsDefined(id) || id.ToString() != d.LoadingHints[i])
                throw new DataException($"{file}: loadingHints[{i}]: '{d.LoadingHints[i]}' is not a word id.");
        if (!(d.LookSensitivityMin > 0) || !float.IsFinite(d.LookSensitivityMax) || !(d.LookSensitivityMax > d.LookSensitivityMin))
            throw new DataException($"{file}: lookSensitivityMin must be above 0 and lookSensitivityMax above it.");
        return d;
    }

    /// <summary>The game's front-end data, read once per game; a bad file is reported and the defaults are used.</summary>
    public static FrontendData Of(Runtime runtime)
    {
        if (runtime.GetService<FrontendData>() is { } data) return data;
        var folder = runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;
        try
        {
            data = Load(Path.Combine(folder, FileName));
        }
        catch (DataException e)
        {
            runtime.Log.Error(e.Message + " The front end uses its built-in values.");
            data = new FrontendData();
        }
        runtime.SetService(data);
        return data;
    }
}
