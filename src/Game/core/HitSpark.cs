using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Core;

/// <summary>A hit spark: bursts out and shrinks away, then puts itself back in the pool (inactive).</summary>
public sealed class HitSpark : Behaviour
{
    public float lifetime = 0.3f;
    public float size = 0.25f;
    float age;

    protected override void OnEnable()
    {
        age = 0;
        transform.localScale = new Vector3(size * 0.4f);
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= lifetime)
        {
            gameObject.SetActive(false);
            return;
        }
        var k = age / lifetime;
        // Out fast, then gone: the spark peaks at a third of its life.
        var s = k < 0.33f ? 0.4f + 1.8f * k / 0.33f : 2.2f * (1 - k) / 0.67f;
        transform.localScale = new Vector3(size * s);
    }
}
