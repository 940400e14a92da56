using System.Numerics;
using Courtyard.Core;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Prefabs;

/// <summary>The four hit sparks ("1" to "4"): a glowing ball each, of its own colour and size.</summary>
public static class HitSparkPrefabs
{
    /// <summary>How many of each kind the pool keeps at most.</summary>
    public const int PoolSize = 6;

    static readonly (string tag, Color colour, float size)[] Kinds =
    [
        ("1", new Color(1f, 1f, 0.85f), 0.22f),
        ("2", new Color(1f, 0.85f, 0.3f), 0.28f),
        ("3", new Color(1f, 0.55f, 0.15f), 0.2f),
        ("4", new Color(0.95f, 0.2f, 0.1f), 0.26f),
    ];

    /// <summary>Gives the pool one prefab per kind.</summary>
    public static void Register(EffectPool pool)
    {
        foreach (var (tag, colour, size) in Kinds)
            pool.Register(tag, w => Spark(w, tag, colour, size), PoolSize);
    }

    static GameObject Spark(World world, string tag, Color colour, float size)
    {
        var spark = new GameObject(world, "HitSpark_" + tag) { tag = tag };
        spark.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Sphere;
            s.size = Vector3.One;
            s.color = colour;
            s.emissive = true;
        });
        spark.AddComponent<HitSpark>(h => h.size = size);
        return spark;
    }
}
