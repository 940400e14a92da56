using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Opponents.Data;
using Courtyard.Opponents.Looks;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Prefabs;

/// <summary>
/// A night thief: a fighter in dark clothes with a cloth over the lower face, its brain asleep,
/// its demand and its look (from the eyes) beside it.
/// </summary>
public static class ThiefPrefab
{
    /// <summary>The eyes, as a share of the figure's height.</summary>
    public const float EyeHeight = 0.92f;

    static readonly Color Cloth = new(0.1f, 0.1f, 0.12f);

    public static Func<World, GameObject> For(ThiefCatalog.ThiefKind kind, int layer, int detect) => world =>
        FighterData.Build(world, kind.Fighter, layer, detect, equip: go =>
        {
            var head = new GameObject(world, "Head", parent: go.transform);
            head.transform.localPosition = new Vector3(0, kind.Fighter.Look.Height * EyeHeight, 0);
            go.AddComponent<ThiefScript>(t =>
            {
                t.moneyRequired = kind.MoneyRequired;
                t.DistanceToCheck = kind.SightDistance;
                t.DistanceCheckPeriod = kind.SightPeriod;
                t.head = head.transform;
            });
            Mask(world, go);
        }, configure: e => e.enabled = false).gameObject;

    static void Mask(World world, GameObject thief)
    {
        var rig = thief.GetComponent<FigureRig>();
        if (rig == null) return;
        var mask = new GameObject(world, "ThiefMask", parent: thief.transform);
        mask.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Cylinder;
            s.size = new Vector3(0.25f, 0.09f, 0.25f);
            s.color = Cloth;
        });
        rig.Attach(mask, "Head", new Vector3(0, -0.045f, 0.005f));
    }
}
