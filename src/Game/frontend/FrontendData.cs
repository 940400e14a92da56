using Courtyard.Core;
using Courtyard.Frontend.Login;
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

    /// <summary>The seven days of the login reward, day 1 first; watching an advert pays a day's reward again.</summary>
    public LoginReward[] LoginRewards { get; init; } =
        [new(100, 0), new(150, 0), new(200, 0), new(0, 5), new(300, 0), new(0, 10), new(400, 0)];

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
        if (d.LoginRewards.Length != LoginReward.Days)
            throw new DataException($"{file}: loginRewards must hold {LoginReward.Days} days, not {d.LoginRewards.Length}.");
        for (var i = 0; i < d.LoginRewards.Length; i++)
        {
            var r = d.LoginRewards[i];
            if (r.Coins is < 0 or > LoginReward.Most || r.Gems is < 0 or > LoginReward.Most)
                throw new DataException($"{file}: loginRewards[{i}]: coins and gems must be 0 to {LoginReward.Most}.");
            if (r.Coins == 0 && r.Gems == 0) throw new DataException($"{file}: loginRewards[{i}] gives nothing.");
        }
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
