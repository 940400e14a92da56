using System.Globalization;
using System.Numerics;
using Engine.Core;

namespace Courtyard.Core;

// One spark where a blow lands.
public sealed partial class AdvancedGameManager
{
    public const float HitSparkHeight = 1.3f;
    public const float HitSparkScatter = 0.1f;

    /// <summary>One of the four sparks ("1" to "4") from the pool, at chest height on the one hit.</summary>
    public void ShowHitParticle(Transform t)
    {
        var rng = Rng.Game;
        var tag = rng.Range(1, 5).ToString(CultureInfo.InvariantCulture);
        var p = t.position;
        var at = new Vector3(p.X + rng.Range(-HitSparkScatter, HitSparkScatter), p.Y + HitSparkHeight, p.Z + rng.Range(-HitSparkScatter, HitSparkScatter));
        EffectPool.Instance?.Take(tag, at);
    }
}
