using System.Numerics;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The story characters' panels on the in-game canvas, each hidden until its character opens it:
/// the seller's, the smuggler's and the master's shops, the move inventory, the arena organiser's
/// and the throwing-star expert's panels; the master's mission offer is the story's offer panel.
/// Built above the play interface and below the warnings, so a refusal shows over a shop.
/// </summary>
internal static class ShopPanelsBuilder
{
    public static readonly Color Backing = new(0.12f, 0.08f, 0.05f, 0.96f);
    public static readonly Color Card = new(0.22f, 0.15f, 0.1f, 0.95f);
    public static readonly Color Gold = new(1f, 0.8f, 0.2f);
    public static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    public static readonly Color ExperiencePurple = new(0.75f, 0.5f, 1f);
    public static readonly Color BuyGreen = new(0.2f, 0.5f, 0.25f);
    public static readonly Color AdvertViolet = new(0.55f, 0.3f, 0.7f);
    public static readonly Color LeaveRed = new(0.6f, 0.16f, 0.12f);

    public static void Build(World world, GameCanvas canvas, CharacterPlaces characters)
    {
        var main = Canvas.Of(world).Find("GameCanvasMain") ?? Canvas.Of(world).Root;
        canvas.MovementStick = main.Find("MovementStick");
        SellerShopBuilder.Build(world, main, canvas, characters);
        SmugglerShopBuilder.Build(world, main, canvas, characters);
        MasterShop(world, main, canvas, characters.Master);
        canvas.Panel_Tourmanent = Placeholder(main, "Panel_Tourmanent", WordIDs.Shop_Tournament_Title, canvas.Hide_Panel_TournamentOrganizer);
        canvas.Panel_NinjaStarExpert = Placeholder(main, "Panel_NinjaStarExpert", WordIDs.Shop_NinjaStar_Title, canvas.Hide_Panel_NinjaStarExpert);
        MissionOffer(main, canvas, characters.Master);
        BoostersBuilder.Build(world, canvas);
    }

    /// <summary>The panels a character or a button opens, bottom to top.</summary>
    static readonly string[] Modal =
        ["Panel_SellerShop", "Panel_SmugglerShop", "Panel_MasterShop", "Panel_MoveInventory", "Panel_Tourmanent", "Panel_NinjaStarExpert", "Panel_MissionOffer"];

    /// <summary>What speaks over an open shop: the warnings, the insufficient-funds panel, the notices and the seller's posters tip.</summary>
    static readonly string[] OverShops =
        ["Panel_WarningPanel", "Panel_NotEnough", "Panel_Warning_TeachMove", "Panel_Warning_PerformMove", "Panel_Amca100Warning", "Panel_Baskin", "Panel_Hint_Posters"];

    /// <summary>
    /// Once the whole interface stands: the shops go above the play interface's controls (built
    /// after them), and the warnings above the shops, so a shop's refusal can be read and nothing
    /// of play can be pressed through a shop.
    /// </summary>
    public static void Raise(World world)
    {
        var main = Canvas.Of(world).Find("GameCanvasMain");
        if (main == null) return;
        foreach (var name in Modal.Concat(OverShops))
            if (main.Children.FirstOrDefault(c => c.name == name) is { } panel) main.Add(panel);
    }

    /// <summary>A shop's frame: centred (<paramref name="down"/> below the middle), with its title, and a leave button in the lower right corner.</summary>
    public static Panel Frame(Widget main, string name, WordIDs title, Action leave, Vector2 size, float down = -40)
    {
        var panel = main.Add(new Panel(name) { color = Backing });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, down), size);
        panel.Add(new Text(name + "_Title", Loc.Get(title)) { fontSize = 50, color = Gold, alignment = TextAlign.Center }).At(40, 20, size.X - 80, 70);
        var close = panel.Add(new Button(name + "_Leave", Loc.Get(WordIDs.Shop_Leave)));
        close.background.color = LeaveRed;
        close.At(size.X - 250, size.Y - 100, 220, 76);
        close.onClick.AddListener(leave);
        panel.SetActive(false);
        return panel;
    }

    public static Button SmallButton(Widget parent, string name, string caption, Color colour, float x, float y, float w, float h, Action click)
    {
        var b = parent.Add(new Button(name, caption));
        b.background.color = colour;
        b.label.fontSize = 28;
        b.At(x, y, w, h);
        b.onClick.AddListener(click);
        return b;
    }

    // The moves' build made the master's shop and the move inventory; here they get their
    // mini-games, their rules' close buttons and the play interface's button to the inventory.
    static void MasterShop(World world, Widget main, GameCanvas canvas, MasterScript? master)
    {
        if (main.Find<Panel>("Panel_MasterShop") is { } shop)
        {
            canvas.Panel_MasterShop = shop;
            Rebind(shop, "Button_Close_Panel_MasterShop", master != null ? master.Leave : canvas.Hide_Panel_MasterShop);
            MasterMechanicsBuilder.Build(world, shop);
        }
        if (main.Find<Panel>("Panel_MoveInventory") is not { } inventory) return;
        canvas.Panel_MoveInventory = inventory;
        Rebind(inventory, "Button_Close_Panel_MoveInventory", canvas.Hide_Panel_MoveInventory);
        var knockOut = inventory.Add(new Panel("Slot_FlyingKick") { color = new Color(0.45f, 0.12f, 0.1f, 0.95f), raycastTarget = false });
        // Under the cards, clear of the slot buttons and the hint on the right.
        knockOut.At(40, 800, 340, 68);
        knockOut.Add(new Text("Slot_FlyingKick_Text", Loc.Get(WordIDs.Slot_KnockOut)) { fontSize = 20, alignment = TextAlign.Center }).Stretch();
        knockOut.SetActive(false);
        if (world.FindObjectOfType<PanelMoveInventory>() is { } panel)
        {
            panel.Panel = inventory;
            panel.Slot_FlyingKick = knockOut;
        }
        var gameUI = main.Find("Panel_GameUI") ?? main;
        var open = SmallButton(gameUI, "Button_MoveInventory", Loc.Get(WordIDs.Shop_Moves), Card, 0, 0, 110, 64, canvas.Show_Panel_MoveInventory);
        open.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 330), new Vector2(110, 64));
    }

    static void Rebind(Widget panel, string button, Action click)
    {
        if (panel.Find<Button>(button) is not { } b) return;
        b.onClick.RemoveAllListeners();
        b.onClick.AddListener(click);
    }

    // Until the arena and the star game exist, their panels only open and close.
    static Panel Placeholder(Widget main, string name, WordIDs title, Action close)
    {
        var panel = Frame(main, name, title, close, new Vector2(900, 420));
        panel.Add(new Text(name + "_Text", Loc.Get(WordIDs.Shop_Soon)) { fontSize = 36, alignment = TextAlign.Center }).At(40, 150, 820, 80);
        return panel;
    }

    // The master asks for his missions through the story's offer panel; its two buttons are his.
    static void MissionOffer(Widget main, GameCanvas canvas, MasterScript? master)
    {
        canvas.Panel_MasterMission = main.Find("Panel_MissionOffer");
        if (master == null) return;
        master.Button_Accept = main.Find("Button_MissionAccept");
        master.Button_Cancel = main.Find("Button_MissionReject");
    }
}
