using System.Globalization;
using Courtyard.Core;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;

namespace Courtyard.Desktop;

/// <summary>
/// Keys for a developer's checks in the window, for paths whose callers come with later parts of
/// the game; only with COURTYARD_CHECKS=1 in the environment, so players never meet them.
/// F9 shows the arena's cool-down warning with its gem and advert shortcuts. F10 submits the
/// school to the leaderboard as the roster's tick does, with COURTYARD_CHECK_STUDENTS students
/// (12 when unset).
/// </summary>
static class DevChecks
{
    public const string EnvironmentVariable = "COURTYARD_CHECKS";

    public static void Install(Runtime runtime)
    {
        if (Environment.GetEnvironmentVariable(EnvironmentVariable) != "1") return;
        var students = int.TryParse(Environment.GetEnvironmentVariable("COURTYARD_CHECK_STUDENTS"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 12;
        runtime.Log.Info($"{EnvironmentVariable}: F9 shows a warning with the advert shortcut, F10 submits {students} students.");
        runtime.BeforeFrame += rt =>
        {
            var input = InputState.Of(rt);
            if (input.GetKeyDown(KeyCode.F9) && GameCanvas.Instance is { } canvas)
            {
                canvas.currentWarningReason = HCReason.ShorteningArenaFightTime;
                canvas.Warning_Current_Needed_Gem = 2;
                canvas.Show_Warning_Not("The arena needs a rest before your next fight.", false, 0, true, true, 0);
            }
            if (input.GetKeyDown(KeyCode.F10) && GameCanvas.Instance?.Leaderboard?.Service is { } client && AdvancedGameManager.Instance is { } manager)
            {
                manager.UpdatePlayerValues();
                _ = Submit(rt, client, students, manager.playerValues.Name, manager.playerValues.Symbol);
            }
        };
    }

    static async Task Submit(Runtime rt, LeaderboardClient client, int students, string name, int symbol)
    {
        var ok = await client.SubmitScoreAsync(students, name, symbol);
        rt.Log.Info($"{EnvironmentVariable}: the submission of {students} students for '{name}' {(ok ? "is in" : "failed")}.");
    }
}
