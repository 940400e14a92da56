using System.Collections;
using Engine.Animation;
using Engine.Sequences;
using Engine.Core;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// Two people in guard trading blows in front of the door: one attacks at a steady beat, the
/// other blocks every third strike and takes the rest, until one is down; the one who gets up
/// attacks next.
/// </summary>
public sealed class SparringPair : Behaviour
{
    public PlatformFighter? first;
    public PlatformFighter? second;
    public float beatSeconds = 1.5f;

    protected override void Start()
    {
        if (first == null || second == null) return;
        foreach (var f in new[] { first, second })
            f.GetComponent<Animator>()?.SetBool("FightingMode", true);
        StartSequence(Bout(first, second));
    }

    IEnumerator Bout(PlatformFighter attacker, PlatformFighter defender)
    {
        var strikes = 0;
        while (true)
        {
            yield return Wait.Seconds(beatSeconds);
            if (attacker.IsDown || defender.IsDown)
            {
                var fallen = defender.IsDown ? defender : attacker;
                yield return Wait.Until(() => !fallen.IsDown);
                yield return Wait.Seconds(0.8f);
                (attacker, defender) = fallen == defender ? (defender, attacker) : (attacker, defender);
                continue;
            }
            attacker.Face(defender.transform.position);
            defender.Face(attacker.transform.position);
            if (++strikes % 3 == 2) defender.Block();
            attacker.Strike();
        }
    }
}
