/*
 * Turns the equipment design data into the list of EquipmentKind the game works with. Load reads a
 * file and Parse takes the JSON text; both end in Check, which tests each record in file order,
 * fills in default colours and builds the kind. The first broken rule throws a DataException
 * naming the file, the kind and the field, so a caller gets either the whole list or nothing. The
 * names are tested together at the end.
 */
using Courtyard.Core;
using Engine.Rendering;

namespace Courtyard.Equipment;

/// <summary>
/// The equipment kinds as data/equipment.json gives them. A kind's name is also its stock key and
/// the prefix of its slot keys, so names are checked here (see <see cref="EquipmentNames"/>).
/// </summary>
public static class EquipmentCatalog
{
    public const string FileName = "equipment.json";

    /// <summary>The barbells are carried by name: the stone one on the neck, the wooden one in the hand.</summary>
    public const string StoneBarbell = "Stone Barbell";
    public const string WoodenBarbell = "Wooden Barbell";

    /// <summary>Placed tiles are found again by this start of their object's name.</summary>
    public const string TilePrefix = "Karo";

    /// <summary>
    /// A kind as written in the JSON, before any check. Usage, Look and Skill are still plain
    /// strings here, and numbers left out are 0 except for Health and Consumption.
    /// </summary>
    public sealed class KindRecord
    {
        public required string Name { get; init; }
        public required string Usage { get; init; }
        public required string Look { get; init; }
        public int Price { get; init; }
        public int Gem { get; init; }
        public int RepairPrice { get; init; }
        public int RequiredExperience { get; init; }
        public int Health { get; init; } = EquipmentKeys.NewHealth;
        public int Consumption { get; init; } = 4;
        /// <summary>
        /// The Equipment prefix is needed because inside this class plain Skill means the property,
        /// not the enum.
        /// </summary>
        public string Skill { get; init; } = nameof(Equipment.Skill.Normal);
        public string AnimationTrigger { get; init; } = "";
        public float[]? Colour { get; init; }
        public float[]? Accent { get; init; }
    }

    public sealed class CatalogFile
    {
        public required KindRecord[] Kinds { get; init; }
    }

    public static IReadOnlyList<EquipmentKind> Load(string path) => Check(DesignData.Load<CatalogFile>(path), Path.GetFileName(path));

    /// <summary>
    /// The file argument only labels the error messages on the Check side; the content comes from
    /// the json text.
    /// </summary>
    public static IReadOnlyList<EquipmentKind> Parse(string json, string file) => Check(DesignData.Parse<CatalogFile>(json, file), file);

    static IReadOnlyList<EquipmentKind> Check(CatalogFile f, string file)
    {
        if (f.Kinds.Length == 0) throw new DataException($"{file}: kinds: at least one kind is needed.");
        var kinds = new List<EquipmentKind>();
        for (var i = 0; i < f.Kinds.Length; i++)
        {
            var k = f.Kinds[i];
            // Starts each message with the place of the fault, such as "equipment.json: kind 2
            // (Bench): price", counting kinds from 0.
            string Where(string field) => $"{file}: kind {i} ({k.Name}): {field}";
            var usage = Enum<UsageType>(k.Usage, Where("usage"));
            var look = Enum<EquipmentLook>(k.Look, Where("look"));
            var skill = Enum<Skill>(k.Skill, Where("skill"));
            if (k.Price < 0) throw new DataException(Where("price") + " must not be negative.");
            if (k.Gem < 0) throw new DataException(Where("gem") + " must not be negative.");
            // One of the two prices may be 0, which leaves the kind sold for the other currency
            // alone.
            if (k.Price == 0 && k.Gem == 0) throw new DataException(Where("price") + " and gem are both 0: the kind would be free.");
            if (k.RepairPrice < 0) throw new DataException(Where("repairPrice") + " must not be negative.");
            if (k.RequiredExperience < 0) throw new DataException(Where("requiredExperience") + " must not be negative.");
            if (k.Health <= 0) throw new DataException(Where("health") + " must be above 0.");
            if (k.Consumption <= 0) throw new DataException(Where("consumption") + " must be above 0.");
            if (usage == UsageType.TrainingEquipment && string.IsNullOrWhiteSpace(k.AnimationTrigger))
                throw new DataException(Where("animationTrigger") + " is needed by a training equipment.");
            if (look == EquipmentLook.Tile)
            {
                if (usage != UsageType.Decoration) throw new DataException(Where("usage") + " of a tile must be Decoration.");
                if (!k.Name.StartsWith(TilePrefix, StringComparison.Ordinal)) throw new DataException(Where("name") + $" of a tile must begin with \"{TilePrefix}\".");
                // Stricter than the free-kind test above: a tile with price 0 and gem 5 passes
                // that one and is refused here.
                if (k.Price == 0) throw new DataException(Where("price") + " of a tile must be above 0: tiles are paid in coins as they are laid.");
            }
            // Carrying code goes by these names, so the look is tied to the name. As names must
            // also be unique, at most one kind can have each barbell look.
            if (look == EquipmentLook.StoneBarbell && k.Name != StoneBarbell) throw new DataException(Where("name") + $" of the stone barbell look must be \"{StoneBarbell}\".");
            if (look == EquipmentLook.WoodenBarbell && k.Name != WoodenBarbell) throw new DataException(Where("name") + $" of the wooden barbell look must be \"{WoodenBarbell}\".");
            var colour = Colour(k.Colour, Where("colour"), new Color(0.6f, 0.45f, 0.3f));
            var accent = Colour(k.Accent, Where("accent"), new Color(0.3f, 0.3f, 0.32f));
            kinds.Add(new EquipmentKind(k.Name, usage, look, k.Price, k.Gem, k.RepairPrice, k.RequiredExperience, k.Health, k.Consumption, skill, k.AnimationTrigger, colour, accent));
        }
        // Runs after the loop because names are compared with one another, for uniqueness and for
        // slot keys that would collide. A fault within a single kind is therefore reported first.
        EquipmentNames.Check(kinds.Select(k => k.Name).ToList(), file);
        return kinds;
    }

    /// <summary>
    /// TryParse also accepts numbers: "3" would become StoneBarbell and even pass IsDefined, so the
    /// int test turns it away. Case counts, so "bench" is refused. System.Enum is written out
    /// because this method's own name hides it.
    /// </summary>
    static T Enum<T>(string value, string where) where T : struct, Enum =>
        System.Enum.TryParse<T>(value, ignoreCase: false, out var v) && System.Enum.IsDefined(v) && !int.TryParse(value, out _)
            ? v
            : throw new DataException($"{where} must be one of {string.Join(", ", System.Enum.GetNames<T>())}.");

    /// <summary>
    /// Only a missing colour gets the fallback; one that is given but cannot be converted is an
    /// error.
    /// </summary>
    static Color Colour(float[]? c, string where, Color fallback) =>
        c == null ? fallback : SchoolCatalog.ToColor(c) ?? throw new DataException(where + " must be 3 or 4 numbers from 0 to 1.");
}
