/*
 * Turns the student design data into a checked Catalog, or throws a DataException at the first
 * broken rule. Load and Parse differ only in where the JSON comes from: both pass the raw
 * CatalogFile to Check, which builds the Catalog. Check goes through the shared lists before the
 * templates, because a template's portrait number is tested against its gender's list. No state is
 * kept between calls, so each successful call yields a new Catalog.
 */
using Courtyard.Core;
using Engine.Rendering;

namespace Courtyard.Students;

/// <summary>
/// The school's design data as data/students.json gives it: the daily tuition and the
/// registration experience of each package, the uniform colours of the five level bands, the
/// plain clothes candidates wear, the portraits, and one template per kind of student.
/// </summary>
public static class StudentCatalog
{
    public const string FileName = "students.json";

    /// <summary>One value per package a candidate can ask for.</summary>
    public sealed class PerPackage
    {
        /// <summary>
        /// ToArray lists these in the order of RecordType's values 0 to 2. RecordType.None (3) has
        /// no entry, so it must not be used as an index.
        /// </summary>
        public required int Junior { get; init; }
        public required int MidCore { get; init; }
        public required int Senior { get; init; }

        /// <summary>Indexed by <see cref="RecordType"/>.</summary>
        public int[] ToArray() => [Junior, MidCore, Senior];
    }

    /// <summary>
    /// A template as written in the JSON, before any check. Level and SpriteID fall back to 0 and
    /// Height to 1.75 when left out, and all three defaults pass Check.
    /// </summary>
    public sealed class TemplateRecord
    {
        public required int StudentID { get; init; }
        public required string Gender { get; init; }
        public int Level { get; init; }
        public required int Health { get; init; }
        public required int DamagePower { get; init; }
        public int SpriteID { get; init; }
        public float Height { get; init; } = 1.75f;
        public required float[] Skin { get; init; }
    }

    public sealed class CatalogFile
    {
        public required PerPackage TuitionDaily { get; init; }
        public required PerPackage RegistrationExperience { get; init; }
        public required float[][] UniformOutfits { get; init; }
        public required float[][] UniformBelts { get; init; }
        public required float[][] PlainOutfits { get; init; }
        public required string[] PortraitsMale { get; init; }
        public required string[] PortraitsFemale { get; init; }
        public required TemplateRecord[] Templates { get; init; }
    }

    /// <summary>The checked data, in the forms the scene uses.</summary>
    public sealed record Catalog(
        int[] TuitionDaily,
        int[] RegistrationExperience,
        Color[] UniformOutfits,
        Color[] UniformBelts,
        Color[] PlainOutfits,
        string[] PortraitsMale,
        string[] PortraitsFemale,
        IReadOnlyList<StudentKind> Kinds);

    /// <summary>
    /// Check's messages carry only the file name, without its folder.
    /// </summary>
    public static Catalog Load(string path) => Check(DesignData.Load<CatalogFile>(path), Path.GetFileName(path));

    public static Catalog Parse(string json, string file) => Check(DesignData.Parse<CatalogFile>(json, file), file);

    static Catalog Check(CatalogFile f, string file)
    {
        Packages(f.TuitionDaily, file, "tuitionDaily");
        Packages(f.RegistrationExperience, file, "registrationExperience");
        var outfits = Colours(f.UniformOutfits, file, "uniformOutfits", AdvancedGameManager.UniformLevels);
        var belts = Colours(f.UniformBelts, file, "uniformBelts", AdvancedGameManager.UniformLevels);
        var plain = Colours(f.PlainOutfits, file, "plainOutfits", null);
        // Must precede the template loop: a non-empty list makes portrait 0, the default SpriteID,
        // valid for either gender.
        Portraits(f.PortraitsMale, file, "portraitsMale");
        Portraits(f.PortraitsFemale, file, "portraitsFemale");
        if (f.Templates.Length == 0) throw new DataException($"{file}: templates: at least one template is needed.");
        // Ids must be unique across the whole list, but may have gaps and come in any order.
        var ids = new HashSet<int>();
        var templates = new List<StudentKind>();
        for (var i = 0; i < f.Templates.Length; i++)
        {
            var t = f.Templates[i];
            // Runs only when a rule fails, so valid templates build no message. The position
            // counts from 0: the second entry is reported as "template 1".
            string Where(string field) => $"{file}: template {i} (studentID {t.StudentID}): {field}";
            if (t.StudentID < 0) throw new DataException(Where("studentID") + " must not be negative.");
            if (!ids.Add(t.StudentID)) throw new DataException(Where("studentID") + " is used by an earlier template.");
            // The match is exact and case-sensitive, so "male" is rejected.
            var gender = t.Gender switch
            {
                nameof(Gender.Male) => Gender.Male,
                nameof(Gender.Female) => Gender.Female,
                _ => throw new DataException(Where("gender") + " must be \"Male\" or \"Female\"."),
            };
            if (t.Level < 0) throw new DataException(Where("level") + " must not be negative.");
            if (t.Health <= 0) throw new DataException(Where("health") + " must be above 0.");
            if (t.DamagePower <= 0) throw new DataException(Where("damagePower") + " must be above 0.");
            // SpriteID counts within the template's own gender: with 4 female portraits, a female
            // template may use 0 to 3, however many male ones there are.
            var portraits = gender == Gender.Female ? f.PortraitsFemale : f.PortraitsMale;
            if (t.SpriteID < 0 || t.SpriteID >= portraits.Length)
                throw new DataException(Where("spriteID") + $" must be a portrait of its gender, 0 to {portraits.Length - 1}.");
            // Written as a negated range so that NaN, which fails both comparisons, is rejected
            // too.
            if (!(t.Height >= 1.4f && t.Height <= 2.1f)) throw new DataException(Where("height") + " must be 1.4 to 2.1 (metres).");
            var skin = SchoolCatalog.ToColor(t.Skin) ?? throw new DataException(Where("skin") + " must be 3 or 4 numbers from 0 to 1.");
            templates.Add(new StudentKind(t.StudentID, gender, t.Level, t.Health, t.DamagePower, t.SpriteID, t.Height, skin));
        }
        // The portrait arrays are handed on as they are, not copied; the loop's order is the order
        // of Kinds.
        return new Catalog(f.TuitionDaily.ToArray(), f.RegistrationExperience.ToArray(), outfits, belts, plain,
            f.PortraitsMale, f.PortraitsFemale, templates);
    }

    /// <summary>
    /// Zero passes, so a package may cost nothing or give no experience.
    /// </summary>
    static void Packages(PerPackage p, string file, string field)
    {
        foreach (var (name, value) in new[] { ("junior", p.Junior), ("midCore", p.MidCore), ("senior", p.Senior) })
            if (value < 0) throw new DataException($"{file}: {field}: {name} must not be negative.");
    }

    /// <summary>
    /// Converts each colour at its own index, so entry 0 stays band 0. A null "exactly" accepts any
    /// count from one up, as the plain outfits need.
    /// </summary>
    static Color[] Colours(float[][] list, string file, string field, int? exactly)
    {
        if (exactly is { } n && list.Length != n) throw new DataException($"{file}: {field}: must hold {n} colours, one per level band.");
        if (list.Length == 0) throw new DataException($"{file}: {field}: at least one colour is needed.");
        var colours = new Color[list.Length];
        for (var i = 0; i < list.Length; i++)
            colours[i] = SchoolCatalog.ToColor(list[i]) ?? throw new DataException($"{file}: {field}: colour {i} must be 3 or 4 numbers from 0 to 1.");
        return colours;
    }

    /// <summary>
    /// Rejects null, empty and blank names; whether a picture of that name exists is not tested
    /// here.
    /// </summary>
    static void Portraits(string[] list, string file, string field)
    {
        if (list.Length == 0) throw new DataException($"{file}: {field}: at least one portrait is needed.");
        for (var i = 0; i < list.Length; i++)
            if (string.IsNullOrWhiteSpace(list[i])) throw new DataException($"{file}: {field}: portrait {i} has no name.");
    }
}

/// <summary>One kind of student: who the roster's copies of it are before their record says otherwise.</summary>
public sealed record StudentKind(int studentID, Gender gender, int Level, int Health, int DamagePower, int SpriteID, float Height, Color Skin);
