using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Engine.Sequences;

namespace Courtyard.UI;

// The restart at home, after being caught where the player must not be seen.
public sealed partial class GameCanvas
{
    /// <summary>Game seconds before the restart at home.</summary>
    public const float StartFromHomeWait = 1f;

    /// <summary>A second later: the look back, the game over ended, the player at home with full vitals.</summary>
    public void StartFromHome()
    {
        // A shown game-over panel stops the town's time; the wait below counts game time.
        Engine.Timing.Time.Scale.Release(GameOverTimeStop);
        StartSequence(StartFromHomeNow());
    }

    IEnumerator StartFromHomeNow()
    {
        yield return Wait.Seconds(StartFromHomeWait);
        SetLookPad(true);
        HeroPlayerScript.Instance?.RevivePlayerAtHome();
        // Whatever hid the whole interface (being caught) gives it back.
        AdvancedGameManager.Instance?.GameCanvasMain?.SetActive(true);
        EndGameOver();
    }
}
