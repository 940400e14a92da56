using Engine.Core;
using Engine.Input;
using GameInput = Engine.Input.Input;

namespace Courtyard.UI;

/// <summary>The town's key for the leaderboard screen (L); it opens only over no other panel.</summary>
public sealed class LeaderboardKey : Behaviour
{
    public KeyCode key = KeyCode.L;

    protected override void Update()
    {
        if (GameInput.GetKeyDown(key)) GameCanvas.Instance?.Toggle_Leaderboard();
    }
}
