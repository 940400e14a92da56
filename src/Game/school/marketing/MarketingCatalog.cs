/*
 * Turns the campaign JSON into the items that the marketing panel shows and sells. Load takes a
 * path and Parse takes text; both end in Check, which tests and copies the records in file order.
 * The first bad record throws a DataException, so callers get the whole list or none of it.
 */
using Courtyard.Core;
using Courtyard.Office;

namespace Courtyard.Marketing;

/// <summary>The campaigns of data/marketing.json, in the order the marketing panel lists them.</summary>
public static class MarketingCatalog
{
    public const string FileName = "marketing.json";

    public sealed class CampaignRecord
    {
        public string Sprite { get; init; } = "";
        public required string Title { get; init; }
        public required string Description { get; init; }
        /// <summary>
        /// Price and gemPrice may each be left out, but not both: both would be 0, which Check
        /// refuses.
        /// </summary>
        public int Price { get; init; }
        public int GemPrice { get; init; }
        public int NeededExp { get; init; }
        /// <summary>
        /// Left out, it is 0 and fails the check, so in practice every campaign must give it.
        /// </summary>
        public int Time { get; init; }
        public int ExtraMarketingLevel { get; init; }
        public int ExtraStudentCount { get; init; }
        public int ExtraStudentPossibility { get; init; }
    }

    public sealed class CatalogFile
    {
        public required CampaignRecord[] Campaigns { get; init; }
    }

    public static List<MarketingItemScript> Load(string path) => Check(DesignData.Load<CatalogFile>(path), Path.GetFileName(path));

    public static List<MarketingItemScript> Parse(string json, string file) => Check(DesignData.Parse<CatalogFile>(json, file), file);

    static List<MarketingItemScript> Check(CatalogFile f, string file)
    {
        var list = new List<MarketingItemScript>();
        for (var i = 0; i < f.Campaigns.Length; i++)
        {
            var c = f.Campaigns[i];
            // Reads the current i and c, giving for example "marketing.json: campaign 0
            // (SomeTitle): price"; the index counts from 0.
            string Where(string field) => $"{file}: campaign {i} ({c.Title}): {field}";
            // Texts are looked up by word id name, so a typing error would show the raw key.
            if (!Enum.IsDefined(typeof(WordIDs), c.Title)) throw new DataException(Where("title") + " must be the name of a word id.");
            // The name must match in case as well, and a number written as text does not pass.
            if (!Enum.IsDefined(typeof(WordIDs), c.Description)) throw new DataException(Where("description") + " must be the name of a word id.");
            if (c.Price < 0) throw new DataException(Where("price") + " must not be negative.");
            // Price is 0 or more by now. Price 0 with gemPrice 5 passes, 0 with 0 throws, and with
            // price 100 the gemPrice is not looked at.
            if (c.Price == 0 && c.GemPrice <= 0) throw new DataException(Where("gemPrice") + " must be above 0 when price is 0: the campaign would be free.");
            if (c.NeededExp < 0) throw new DataException(Where("neededExp") + " must not be negative.");
            if (c.Time <= 0) throw new DataException(Where("time") + " must be above 0.");
            // The three bonuses share one message, and all may be 0.
            if (c.ExtraMarketingLevel < 0 || c.ExtraStudentCount < 0 || c.ExtraStudentPossibility < 0)
                throw new DataException(Where("extraMarketingLevel, extraStudentCount and extraStudentPossibility") + " must not be negative.");
            list.Add(new MarketingItemScript
            {
                sprite = c.Sprite,
                title = c.Title,
                description = c.Description,
                price = c.Price,
                gemprice = c.GemPrice,
                neededExp = c.NeededExp,
                time = c.Time,
                ExtraMarketingLevel = c.ExtraMarketingLevel,
                ExtraStudentCount = c.ExtraStudentCount,
                ExtraStudentPossibility = c.ExtraStudentPossibility,
            });
        }
        return list;
    }
}
