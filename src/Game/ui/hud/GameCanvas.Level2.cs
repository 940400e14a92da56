using System.Collections;
using Courtyard.Core;
using Dusklore;
using Engine.Sequences;
using Engine.UI;

namespace Courtyard.UI;

// The level-2 announcement, a modal panel with the player frozen.
public sealed partial class GameCanvas
{
    public const float Level2Delay = 1.5f;

    public Widget? Panel_Level2;

    SequenceHandle? level2Run;

    /// <summary>After 1.5 s of game time: the panel, the level-up sound, mode Level2, the player frozen.</summary>
    public void Show_Level2()
    {
        StopSequence(level2Run);
        level2Run = StartSequence(ShowLevel2Soon());
    }

    IEnumerator ShowLevel2Soon()
    {
        yield return Wait.Seconds(Level2Delay);
        level2Run = null;
        if (Panel_Level2 == null) yield break;
        Panels.Show(Panel_Level2, Mode.Level2, PlayerFreeze.Player);
        AudioManager.Instance?.Play_PlayerLevelUp();
    }

    /// <summary>Closes the panel and undoes what its opening did.</summary>
    public void Hide_Level2()
    {
        StopSequence(level2Run);
        level2Run = null;
        if (Panel_Level2 != null) Panels.Hide(Panel_Level2);
    }
}
