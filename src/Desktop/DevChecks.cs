using Courtyard.UI;
using Engine.Core;
using Engine.Input;

namespace Courtyard.Desktop;

/// <summary>
/// A key for a developer's check in the window of a path whose callers come with later parts of
/// the game; only with COURTYARD_CHECKS=1 in the environment, so players never meet it. F9 shows
/// the arena's cool-down warning with its gem and advert shortcuts; F10 sends the fight-test courtyard's
/// raiders into the school hall, for watching the students defend it; F8 stands the player before
/// the next of the town's props (<see cref="PropSpots"/>) so each can be looked at quickly.
/// </summary>
static class DevChecks
{
    public const string EnvironmentVariable = "COURTYARD_CHECKS";

    public static void Install(Runtime runtime)
    {
        if (Environment.GetEnvironmentVariable(EnvironmentVariable) != "1") return;
        runtime.Log.Info($"{EnvironmentVariable}: F9 shows a warning with the advert shortcut; F10 sends raiders into the school hall; F8 goes to the next prop.");
        var spot = 0;
        runtime.BeforeFrame += rt =>
        {
            if (InputState.Of(rt).GetKeyDown(KeyCode.F10)) Courtyard.Scenes.Town.HallIntruders.Send(rt.World);
            if (InputState.Of(rt).GetKeyDown(KeyCode.F8))
            {
                if (PropSpots.GoTo(rt.World, spot)) rt.Log.Info("DevChecks: at " + PropSpots.Spots[spot].Name + ".");
                spot = (spot + 1) % PropSpots.Spots.Length;
            }
            if (!InputState.Of(rt).GetKeyDown(KeyCode.F9) || GameCanvas.Instance is not { } canvas) return;
            canvas.currentWarningReason = HCReason.ShorteningArenaFightTime;
            canvas.Warning_Current_Needed_Gem = 2;
            canvas.Show_Warning_Not("The arena needs a rest before your next fight.", false, 0, true, true, 0);
        };
    }
}
