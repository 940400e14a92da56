using Courtyard.UI;
using Engine.Core;
using Engine.Input;

namespace Courtyard.Desktop;

/// <summary>
/// A key for a developer's check in the window of a path whose callers come with later parts of
/// the game; only with COURTYARD_CHECKS=1 in the environment, so players never meet it. F9 shows
/// the arena's cool-down warning with its gem and advert shortcuts; F10 sends the fight-test courtyard's
/// raiders into the school hall, for watching the students defend it; F8 stands the player before
/// the next of the town's props (<see cref="PropSpots"/>) so each can be looked at quickly; F4
/// before the next story character with a shop (the master, the seller, the smuggler, in turn);
/// F2 gives 20 gems, 1000 coins and 300 experience and leaves the player a hundredth of his
/// stamina (two seconds of running with raised fists) and half his health, to try the shops and
/// the potions.
/// </summary>
static class DevChecks
{
    public const string EnvironmentVariable = "COURTYARD_CHECKS";

    public static void Install(Runtime runtime)
    {
        if (Environment.GetEnvironmentVariable(EnvironmentVariable) != "1") return;
        runtime.Log.Info($"{EnvironmentVariable}: F9 shows a warning with the advert shortcut; F10 sends raiders into the school hall; F8 goes to the next prop; F4 visits the next story character; F2 gives balances and tires the player.");
        var spot = 0;
        var visited = 0;
        runtime.BeforeFrame += rt =>
        {
            if (InputState.Of(rt).GetKeyDown(KeyCode.F10)) Courtyard.Scenes.Town.HallIntruders.Send(rt.World);
            if (InputState.Of(rt).GetKeyDown(KeyCode.F8))
            {
                if (PropSpots.GoTo(rt.World, spot)) rt.Log.Info("DevChecks: at " + PropSpots.Spots[spot].Name + ".");
                spot = (spot + 1) % PropSpots.Spots.Length;
            }
            if (InputState.Of(rt).GetKeyDown(KeyCode.F4)) VisitCharacter(visited++);
            if (InputState.Of(rt).GetKeyDown(KeyCode.F2))
            {
                GiveBalances();
                Tire();
            }
            if (!InputState.Of(rt).GetKeyDown(KeyCode.F9) || GameCanvas.Instance is not { } canvas) return;
            canvas.currentWarningReason = HCReason.ShorteningArenaFightTime;
            canvas.Warning_Current_Needed_Gem = 2;
            canvas.Show_Warning_Not("The arena needs a rest before your next fight.", false, 0, true, true, 0);
        };
    }

    static void VisitCharacter(int turn)
    {
        var player = Courtyard.Player.HeroPlayerScript.Instance;
        var look = Courtyard.Player.TouchpadFPSLook.Instance;
        if (player == null || look == null) return;
        var characters = player.gameObject.World.FindObjectsOfType<Courtyard.Story.MeetingCharacter>();
        if (characters.Length == 0) return;
        var who = characters[turn % characters.Length].transform;
        var at = who.position + who.forward * 1.6f;
        var toHim = who.position - at;
        var yaw = MathF.Atan2(toHim.X, toHim.Z) * 180f / MathF.PI;
        player.transform.SetPositionAndRotation(at, Engine.Core.Euler.FromEuler(0, yaw, 0));
        look.h = yaw;
        look.v = 5f;
        look.UpdateCameraSecretly();
    }

    // Straight into the store, so no reward is reported for a check.
    static void GiveBalances()
    {
        Courtyard.Core.GameInfo.SetGem(Courtyard.Core.GameInfo.GetGem(0) + 20);
        Courtyard.Core.GameInfo.SetMoney(Courtyard.Core.GameInfo.GetMoney(0) + 1000);
        Courtyard.Core.GameInfo.SetExperience(Courtyard.Core.GameInfo.GetExperience(1) + 300);
        GameCanvas.Instance?.UpdateStatus();
    }

    static void Tire()
    {
        if (Courtyard.Player.HeroPlayerScript.Instance is not { } player) return;
        player.Stamina = player.TotalStamina * 0.01f;
        player.Health = player.TotalHealth * 0.5f;
        GameCanvas.Instance?.UpdateStamina();
        GameCanvas.Instance?.UpdateHealth();
    }
}
