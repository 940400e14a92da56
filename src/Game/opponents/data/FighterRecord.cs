using System.Numerics;
using Courtyard.Core;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Opponents.Data;

/// <summary>One kind of hostile person as a design file gives it: looks, stats and what it drops.</summary>
public sealed class FighterRecord
{
    public required string Name { get; init; }
    public required string Gender { get; init; }
    public required float[] Suit { get; init; }
    public required float[] Belt { get; init; }
    public float Height { get; init; } = 1.75f;
    public int Health { get; init; } = 100;
    public int DamagePower { get; init; } = 5;
    public float AttackPeriod { get; init; } = 1.5f;

    /// <summary>Money bags it may drop, by their coins: one is always dropped, of three one now and then.</summary>
    public int[] Loot { get; init; } = [];

    /// <summary>Carries a sword on its back.</summary>
    public bool Sword { get; init; }
}

/// <summary>A checked fighter record, ready to build.</summary>
public sealed record FighterKind(FighterLook Look, int Health, int DamagePower, float AttackPeriod, int[] Loot, bool Sword);

/// <summary>A place in the town: where something stands and which way it faces.</summary>
public sealed class PlaceRecord
{
    public required float[] Position { get; init; }
    public float Yaw { get; init; }

    public Vector3 Vector => new(Position[0], Position[1], Position[2]);
}

/// <summary>The checks every file of fighters shares; each message names the file, the record and the field.</summary>
public static class FighterData
{
    public static FighterKind Check(FighterRecord r, string where, RivalType rival)
    {
        string At(string field) => $"{where}: {field}";
        if (string.IsNullOrWhiteSpace(r.Name)) throw new DataException(At("name") + " is empty.");
        var gender = GenderOf(r.Gender, At("gender"));
        var suit = SchoolCatalog.ToColor(r.Suit) ?? throw new DataException(At("suit") + " must be 3 or 4 numbers from 0 to 1.");
        var belt = SchoolCatalog.ToColor(r.Belt) ?? throw new DataException(At("belt") + " must be 3 or 4 numbers from 0 to 1.");
        if (!(r.Height >= 1.4f && r.Height <= 2.1f)) throw new DataException(At("height") + " must be 1.4 to 2.1 (metres).");
        if (r.Health <= 0) throw new DataException(At("health") + " must be above 0.");
        if (r.DamagePower <= 0) throw new DataException(At("damagePower") + " must be above 0.");
        if (!(r.AttackPeriod > 0.2f && r.AttackPeriod <= 10f)) throw new DataException(At("attackPeriod") + " must be above 0.2 and at most 10 (seconds).");
        if (r.Loot.Length is not (0 or 1 or 3)) throw new DataException(At("loot") + " must hold none, one or three money bags.");
        if (r.Loot.Any(c => c <= 0)) throw new DataException(At("loot") + " holds a bag of no coins.");
        var look = new FighterLook(r.Name, gender, suit, belt, r.Height, rival);
        return new FighterKind(look, r.Health, r.DamagePower, r.AttackPeriod, r.Loot, r.Sword);
    }

    public static Gender GenderOf(string text, string where) => text switch
    {
        nameof(Courtyard.Core.Gender.Male) => Courtyard.Core.Gender.Male,
        nameof(Courtyard.Core.Gender.Female) => Courtyard.Core.Gender.Female,
        _ => throw new DataException(where + " must be \"Male\" or \"Female\"."),
    };

    public static Vector3 Place(PlaceRecord p, string where)
    {
        if (p.Position is not { Length: 3 } || !p.Position.All(float.IsFinite)) throw new DataException(where + ": position must be 3 finite numbers.");
        if (!float.IsFinite(p.Yaw)) throw new DataException(where + ": yaw must be a finite number.");
        return p.Vector;
    }

    /// <summary>The fighter's stats and loot on a built fighter, before it wakes.</summary>
    public static void Apply(FighterKind kind, EnemyScript e)
    {
        e.health = kind.Health;
        e.TotalHeath = kind.Health;
        e.damagePower = kind.DamagePower;
        e.attackPeriod = kind.AttackPeriod;
    }

    /// <summary>The loot dropper of the kind, if it drops anything.</summary>
    public static void AddLoot(FighterKind kind, GameObject go)
    {
        if (kind.Loot.Length == 0) return;
        go.AddLoot([.. kind.Loot.Select(Loot.MoneyBag)]);
    }

    /// <summary>Builds a copy of the kind where the prefab's caller places it.</summary>
    public static EnemyScript Build(World world, FighterKind kind, int layer, int detect, Action<GameObject>? equip = null, Action<EnemyScript>? configure = null,
        bool active = true) =>
        FighterBuilder.Build(world, kind.Look, Vector3.Zero, 0, layer, kind.Sword, active: active, equip: go =>
        {
            AddLoot(kind, go);
            equip?.Invoke(go);
        }, configure: e =>
        {
            Apply(kind, e);
            e.layerToDetect = detect;
            configure?.Invoke(e);
        });
}
