using System.Globalization;
using Courtyard.Core;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Equipment;

/// <summary>
/// One kind's row in the shop or in the storage: its templates, its picture and texts, and the
/// stock in storage. Its button buys (a shop row) or starts placing (a storage or tile row).
/// </summary>
public sealed class EquipmentScript : Behaviour
{
    /// <summary>The kind's hologram and placed-object builders; the kind is their template's record.</summary>
    public Func<World, GameObject>? HologramTemplate;
    public Func<World, GameObject>? PlacedTemplate;
    public EquipmentKind? Kind;

    /// <summary>The kind's name: its stock key and the prefix of its slot keys.</summary>
    public string Name = "";

    public string ImageSprite = "";
    public string ImageSpriteInventory = "";
    public Text? Text_Money;
    public Text? Text_Gem;
    public Text? Text_Experience;
    public Text? Text_Name;
    public Image? Image;
    public Image? Image_Money;
    public Image? Image_Gem;
    public Image? Image_Experience;

    /// <summary>The row itself, shown or hidden with its stock.</summary>
    public Widget? Row;

    public int CurrentInStorage;
    public EquipmentType equipmentType;

    /// <summary>The row's button.</summary>
    public void Buy()
    {
        var inventory = InventoryManager.Instance;
        if (inventory == null) return;
        if (equipmentType == EquipmentType.InSeller) inventory.Buy(this);
        else inventory.Use(this);
    }

    /// <summary>A storage row shows itself while something is stocked; a tile row always.</summary>
    public void Activate()
    {
        if (equipmentType != EquipmentType.BuyableWhenLocating)
        {
            CurrentInStorage = EquipmentKeys.Stock(Name).Get();
            if (CurrentInStorage <= 0) return;
        }
        Row?.SetActive(true);
    }

    /// <summary>One fewer in storage.</summary>
    public void DecreaseItFromInventory()
    {
        CurrentInStorage = EquipmentKeys.Stock(Name).Get() - 1;
        EquipmentKeys.Stock(Name).Set(CurrentInStorage);
        Prefs.Save();
    }

    /// <summary>What the row shows: the stock of a storage row (hidden when empty), the prices of the others.</summary>
    public void ShowRow()
    {
        if (Image != null) Image.sprite = ImageSprite;
        if (equipmentType == EquipmentType.InInventory)
        {
            CurrentInStorage = EquipmentKeys.Stock(Name).Get();
            if (CurrentInStorage <= 0)
            {
                Row?.SetActive(false);
                return;
            }
            Row?.SetActive(true);
            SetText(Text_Money, Number(CurrentInStorage));
            if (Image_Money != null)
            {
                Image_Money.sprite = ImageSpriteInventory;
                Image_Money.SetActive(true);
            }
            SetText(Text_Name, Loc.Get(Name));
            SetText(Text_Experience, "");
            Text_Gem?.SetActive(false);
            Image_Gem?.SetActive(false);
            Image_Experience?.SetActive(false);
            return;
        }
        var kind = Kind;
        var price = kind?.Price ?? 0;
        var gem = kind?.Gem ?? 0;
        Shown(Text_Money, Image_Money, price);
        Shown(Text_Gem, Image_Gem, gem);
        SetText(Text_Name, Loc.Get(Name));
        SetText(Text_Experience, Number(kind?.RequiredExperience ?? 0));
    }

    static void Shown(Text? text, Image? image, int amount)
    {
        text?.SetActive(amount != 0);
        image?.SetActive(amount != 0);
        if (amount != 0) SetText(text, Number(amount));
    }

    static void SetText(Text? t, string s)
    {
        if (t != null) t.text = s;
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
