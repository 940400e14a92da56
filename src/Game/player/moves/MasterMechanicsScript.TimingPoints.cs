using System.Collections;
using Dusklore;
using Engine.Sequences;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Player;

// Mini-game 0: an indicator sweeps along the bar past four targets, one in each quarter; a tap
// while it is over a target takes the target. Four targets fill the bar. A tap counts at most
// once a second, and a tap over no target is a miss that still uses up that second.
public sealed partial class MasterMechanicsScript
{
    /// <summary>Game seconds between two counted taps.</summary>
    public const float TapGap = 1f;

    /// <summary>The indicator stands still this long after a tap.</summary>
    public const float CheckPause = 0.9f;

    public const float TargetShare = 0.25f;

    /// <summary>Targets still to take.</summary>
    public List<Widget> Mechanic1_pointsToClick = new();

    /// <summary>All 16 target places along the bar, in four groups of four.</summary>
    public Widget[] Mechanic1_pointsToAppear = [];

    /// <summary>The sweeping indicator; its trigger list says which targets it is over.</summary>
    public Widget? indicator1;
    public WidgetIndicator? indicator1Triggers;

    /// <summary>How far the indicator sweeps either side of the bar's middle, and how long one way takes.</summary>
    public float sweepHalfWidth = 325f, sweepSeconds = 1.1f;

    /// <summary>Game time of the last counted tap.</summary>
    public float lastTimeClick;

    bool sweeping = true;
    float sweepDirection = 1f;

    void ResetTimingPoints()
    {
        Mechanic1_pointsToClick.Clear();
        foreach (var p in Mechanic1_pointsToAppear) p.SetActive(false);
        var rng = gameObject.World.Runtime.Rng;
        for (var quarter = 0; quarter < 4 && Mechanic1_pointsToAppear.Length >= 16; quarter++)
        {
            var point = Mechanic1_pointsToAppear[rng.Range(quarter * 4, quarter * 4 + 4)];
            point.SetActive(true);
            Mechanic1_pointsToClick.Add(point);
        }
        SetFill(Mechanic1_filler, 0f);
        indicator1Triggers?.list.Clear();
        sweeping = true;
    }

    void TimingPointsFrame(bool pressed)
    {
        Sweep();
        var now = Time.time;
        if (pressed && now - lastTimeClick > TapGap)
        {
            lastTimeClick = now;
            StartSequence(CheckTap());
        }
        if (Fill(Mechanic1_filler) >= 1f)
        {
            SetFill(Mechanic1_filler, 0f);
            Win(completedSound: true);
        }
    }

    // Back and forth along the bar at an even pace from wherever it stands, while not held by a tap.
    void Sweep()
    {
        if (!sweeping || indicator1 == null || sweepSeconds <= 0) return;
        var half = sweepHalfWidth;
        var x = indicator1.anchoredPosition.X + sweepDirection * 2f * half / sweepSeconds * Time.deltaTime;
        if (x > half)
        {
            x = Math.Max(-half, 2f * half - x);
            sweepDirection = -1f;
        }
        else if (x < -half)
        {
            x = Math.Min(half, -2f * half - x);
            sweepDirection = 1f;
        }
        indicator1.anchoredPosition = indicator1.anchoredPosition with { X = x };
    }

    IEnumerator CheckTap()
    {
        sweeping = false;
        indicator1Triggers?.Refresh();
        var inside = indicator1Triggers?.list;
        var taken = inside == null ? null : Mechanic1_pointsToClick.Find(inside.Contains);
        if (taken != null)
        {
            SetFill(Mechanic1_filler, Fill(Mechanic1_filler) + TargetShare);
            taken.SetActive(false);
            Mechanic1_pointsToClick.Remove(taken);
            MasterPerforms();
            if (Fill(Mechanic1_filler) < 1f) AudioManager.Instance?.Play_Master_Success();
            Pulse();
        }
        else
        {
            AudioManager.Instance?.Play_Master_Fail();
            Shake(Mechanic1_anim);
        }
        yield return Wait.Seconds(CheckPause);
        sweeping = true;
    }
}
