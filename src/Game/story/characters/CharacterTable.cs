using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Player;

namespace Courtyard.Story;

/// <summary>
/// data/characters.json: where the master, the seller and the smuggler stand, what they say at
/// their first meeting (word ids) and the voice list of their lines, the smuggler's offers and the
/// seller's goods.
/// </summary>
public static class CharacterTable
{
    public const string FileName = "characters.json";

    public static readonly string[] Kinds = ["Master", "Seller", "Smuggler"];

    public sealed class PlaceRecord
    {
        public required float[] Position { get; init; }
        public float Yaw { get; init; }
    }

    public sealed class CharacterRecord
    {
        public required string Kind { get; init; }

        /// <summary>Word id of the speaker's name.</summary>
        public required string Speaker { get; init; }

        /// <summary>Word ids of the first-meeting lines, in order.</summary>
        public string[] Lines { get; init; } = [];

        /// <summary>The sound table's list with one clip per line; empty for silent lines.</summary>
        public string Voices { get; init; } = "";

        public required PlaceRecord Place { get; init; }

        /// <summary>The master only: where the player stands while he teaches.</summary>
        public PlaceRecord? LearningPoint { get; init; }
    }

    public sealed class OfferRecord
    {
        public required string Potion { get; init; }
        public required int Price { get; init; }
        public int Experience { get; init; }
    }

    /// <summary>One equipment kind the seller sells into storage: coins, or gems when the coin price is 0.</summary>
    public sealed class GoodsRecord
    {
        /// <summary>The kind's name: its stock key in storage.</summary>
        public required string Name { get; init; }

        /// <summary>Word id of the name shown.</summary>
        public required string Title { get; init; }

        public int Tab { get; init; }
        public int Price { get; init; }
        public int Gem { get; init; }
        public int Experience { get; init; }
    }

    /// <summary>The seller's shop has this many tabs.</summary>
    public const int SellerTabs = 4;

    public sealed class CharactersFile
    {
        public required CharacterRecord[] Characters { get; init; }
        public required OfferRecord[] SmugglerOffers { get; init; }
        public GoodsRecord[] SellerGoods { get; init; } = [];

        public CharacterRecord? Of(string kind) => Array.Find(Characters, c => c.Kind == kind);
    }

    public static CharactersFile Load(string path)
    {
        var file = Path.GetFileName(path);
        var data = DesignData.Load<CharactersFile>(path);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < data.Characters.Length; i++)
        {
            var c = data.Characters[i];
            string Where(string field) => $"{file}: character {i} ({c.Kind}): {field}";
            if (!Kinds.Contains(c.Kind)) throw new DataException(Where("kind") + $" must be one of {string.Join(", ", Kinds)}.");
            if (!seen.Add(c.Kind)) throw new DataException(Where("kind") + " is given by an earlier character.");
            if (!IsWord(c.Speaker)) throw new DataException(Where("speaker") + $" names '{c.Speaker}', which is no word id.");
            foreach (var line in c.Lines)
                if (!IsWord(line)) throw new DataException(Where("lines") + $" names '{line}', which is no word id.");
            CheckPlace(c.Place, Where("place"));
            if (c.LearningPoint != null) CheckPlace(c.LearningPoint, Where("learningPoint"));
        }
        var potions = new HashSet<SmugglerItemType>();
        for (var i = 0; i < data.SmugglerOffers.Length; i++)
        {
            var o = data.SmugglerOffers[i];
            string Where(string field) => $"{file}: smuggler offer {i} ({o.Potion}): {field}";
            if (!Enum.TryParse<SmugglerItemType>(o.Potion, out var potion) || !Enum.IsDefined(potion) || int.TryParse(o.Potion, out _))
                throw new DataException(Where("potion") + $" must be one of {string.Join(", ", Enum.GetNames<SmugglerItemType>())}.");
            if (!potions.Add(potion)) throw new DataException(Where("potion") + " is offered by an earlier offer.");
            if (o.Price < 0) throw new DataException(Where("price") + " must not be negative.");
            if (o.Experience < 0) throw new DataException(Where("experience") + " must not be negative.");
        }
        CheckGoods(file, data.SellerGoods);
        return data;
    }

    static void CheckGoods(string file, GoodsRecord[] goods)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < goods.Length; i++)
        {
            var g = goods[i];
            string Where(string field) => $"{file}: seller goods {i} ({g.Name}): {field}";
            // The name is an equipment kind's, whose stock a purchase raises, so it is written as kinds are.
            if (EquipmentNames.FormFault(g.Name) is { } fault) throw new DataException(Where("name") + fault);
            if (!names.Add(g.Name)) throw new DataException(Where("name") + " is sold by an earlier record.");
            if (!IsWord(g.Title)) throw new DataException(Where("title") + $" names '{g.Title}', which is no word id.");
            if (g.Tab < 0 || g.Tab >= SellerTabs) throw new DataException(Where("tab") + $" must be 0 to {SellerTabs - 1}.");
            if (g.Price < 0) throw new DataException(Where("price") + " must not be negative.");
            if (g.Gem < 0) throw new DataException(Where("gem") + " must not be negative.");
            if (g.Price == 0 && g.Gem == 0) throw new DataException(Where("price") + " or gem must be above 0.");
            if (g.Experience < 0) throw new DataException(Where("experience") + " must not be negative.");
        }
    }

    static bool IsWord(string key) => Enum.TryParse<WordIDs>(key, out _) && !int.TryParse(key, out _);

    static void CheckPlace(PlaceRecord p, string where)
    {
        if (p.Position.Length != 3 || p.Position.Any(v => !float.IsFinite(v))) throw new DataException(where + ".position must be 3 numbers.");
        if (!float.IsFinite(p.Yaw)) throw new DataException(where + ".yaw must be a number.");
    }

    public static Vector3 Position(PlaceRecord p) => new(p.Position[0], p.Position[1], p.Position[2]);
}
