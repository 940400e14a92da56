/*
 * Turns the move table into the move manager and its two panels, the master's shop and the move
 * inventory. Build loads the table, makes a separate set of cards for each panel, adds the
 * descriptions, slots and hints, and only then creates the MoveManager object, because its
 * components are handed the finished widgets. Click handlers come last, since they need the
 * manager. A table that fails to load gives empty panels and a sword damage of 0, and the scene
 * goes on without moves.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using UIImage = Engine.UI.Image;

namespace Courtyard.Scenes.Moves;

/// <summary>What the move build gives the scenes: the manager, and the katana's damage from the move table.</summary>
internal sealed record MovePlaces(MoveManager Manager, int SwordDamage);

/// <summary>
/// The moves of data/moves.json: the move manager, the master's shop panel with a card per move,
/// and the move inventory with its cards, its three slot buttons and the first-move hint. Both
/// panels are built hidden; a bad move table is reported and the scene has no moves.
/// </summary>
internal static class MovesBuilder
{
    static readonly Color Backing = new(0.08f, 0.09f, 0.14f, 0.96f);
    static readonly Color CardColour = new(0.93f, 0.88f, 0.76f, 1f);
    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color ExperiencePurple = new(0.55f, 0.3f, 0.85f);
    static readonly Color StaminaGreen = new(0.3f, 0.7f, 0.2f);
    static readonly Color SlotColour = new(0.2f, 0.22f, 0.3f, 0.95f);

    /// <summary>
    /// Cards step by 266 both ways, the card's 250 plus the gap of 16.
    /// </summary>
    const int CardsPerRow = 5;
    const float CardWidth = 250, CardHeight = 250, CardGap = 16;

    /// <param name="learned">Moves the scene gives as learned from the start, beside the table's own.</param>
    public static MovePlaces Build(World world, Widget parent, Func<string, bool>? triggerExists = null, IReadOnlyCollection<string>? learned = null)
    {
        // Null after a failed load; the empty record list then lets the rest run unchanged with no
        // cards.
        var data = Load(world, triggerExists);
        var records = data?.Moves ?? [];
        // Instance may not be set while the scene is being built, so the canvas is also looked up
        // by name, inactive objects included. It stays null in a scene that has none.
        var canvas = GameCanvas.Instance ?? world.FindIncludingInactive("GameCanvas")?.GetComponent<GameCanvas>();

        var shop = Frame(parent, "Panel_MasterShop", WordIDs.Title_MasterShop);
        var inventory = Frame(parent, "Panel_MoveInventory", WordIDs.Title_MoveInventory);
        // A card is a widget and belongs to one panel, so each record gets two cards. Both arrays
        // follow the order of the records: index 2 is the same move in each.
        var masterCards = Cards(shop, records, MoveType.InMaster, learned);
        var brainCards = Cards(inventory, records, MoveType.InBrain, learned);

        var shopDescription = Description(shop);
        var buy = shop.Add(new Button("Button_buy", Loc.Get(WordIDs.Button_Buy)));
        buy.At(1240, 800, 220, 80);
        var shopClose = Close(shop);

        var inventoryDescription = Description(inventory);
        var video = inventory.Add(new UIImage("VideoPlayer") { color = new Color(0.15f, 0.15f, 0.2f), raycastTarget = false });
        video.At(1240, 120, 220, 180);
        video.SetActive(false);
        // Icons and buttons are kept in parallel arrays: the manager gets the icons, while the
        // buttons are needed again below, once the manager exists.
        var slotIcons = new UIImage?[MoveManager.SlotCount];
        var slotButtons = new Button[MoveManager.SlotCount];
        for (var i = 0; i < slotIcons.Length; i++)
        {
            // The label counts from 1 for the player, while the index passed to the manager counts
            // from 0: the button marked 1 fills slot 0.
            var slot = inventory.Add(new Button("Button_MoveSlot" + i, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            slot.background.color = SlotColour;
            slot.label.At(8, 4, 40, 40);
            slot.label.fontSize = 30;
            // Slots are 68 wide with a gap of 8, at x 1240, 1316 and 1392. Three of them take 220,
            // the width of the video above, so a larger SlotCount needs a new layout.
            slot.At(1240 + i * 76, 330, 68, 68);
            slotIcons[i] = slot.Add(new UIImage("Image_MoveSlot" + i) { color = Gold, raycastTarget = false });
            slotIcons[i]!.At(10, 10, 48, 48);
            slotButtons[i] = slot;
        }
        var hint = inventory.Add(new Panel("FirstMoveWarn") { color = new Color(0.9f, 0.5f, 0.1f, 0.95f), raycastTarget = false });
        hint.At(1200, 410, 290, 110);
        hint.Add(new Text("FirstMoveWarn_Text", Loc.Get(WordIDs.Hint_FirstMove)) { fontSize = 26, alignment = TextAlign.Center, raycastTarget = false }).At(10, 10, 270, 90);
        // The hint and the cursor start hidden apart from their panel, so opening the inventory
        // does not show them; the manager receives both.
        hint.SetActive(false);
        var cursor = inventory.Add(new UIImage("TutorialCursor", "Pointer") { color = Gold, raycastTarget = false });
        cursor.At(1000, 140, 70, 70);
        cursor.SetActive(false);
        var inventoryClose = Close(inventory);

        var host = new GameObject(world, "MoveManager");
        // Cards, icons, hint and cursor are all complete by now; the manager shares the very
        // arrays filled above.
        var manager = host.AddComponent<MoveManager>(m =>
        {
            m.Moves = masterCards;
            m.InBrains = brainCards;
            m.SelectedMove_Images = slotIcons;
            m.FirstMoveWarn = hint;
            m.TutorialCursor = cursor;
        });
        for (var i = 0; i < slotButtons.Length; i++)
        {
            // A for loop has a single i for all its rounds, so a lambda using it directly would
            // see its final value, the slot count, on each click. The copy gives every button its
            // own index.
            var slot = i;
            slotButtons[i].onClick.AddListener(() => manager.AddToMoveSlot(slot));
        }
        buy.onClick.AddListener(manager.Buy);
        host.AddComponent<PanelSifuShop>(p =>
        {
            p.text_Description = shopDescription;
            p.Button_buy = buy;
        });
        host.AddComponent<PanelMoveInventory>(p =>
        {
            p.text_Description = inventoryDescription;
            p.videoPlayer = video;
        });
        // With no canvas the close buttons stay unbound and the shop is not registered. The shop
        // closes through the canvas's own method, the inventory through its Panels.
        if (canvas != null)
        {
            canvas.Panel_MasterShop = shop;
            shopClose.onClick.AddListener(canvas.Hide_Panel_MasterShop);
            inventoryClose.onClick.AddListener(() => canvas.Panels.Hide(inventory));
        }
        return new MovePlaces(manager, data?.SwordDamage ?? 0);
    }

    /// <summary>
    /// Turns a DataException into a log entry and a null result, so bad data does not stop the
    /// scene from being built; other exceptions pass through.
    /// </summary>
    static MoveCatalog.MovesFile? Load(World world, Func<string, bool>? triggerExists)
    {
        try
        {
            var objectives = ObjectiveIds();
            // Without objectives a null check is passed, not an empty set, against which every
            // objective id would count as unknown.
            return MoveCatalog.Load(GameDataFolder.File(MoveCatalog.FileName), objectives == null ? null : objectives.Contains, triggerExists);
        }
        catch (DataException e)
        {
            world.Runtime.Log.Error(e.Message + " The player has no fight moves.");
            return null;
        }
    }

    // The story's objectives, to check the moves' missions against; a bad story file is the story's to report.
    static HashSet<int>? ObjectiveIds()
    {
        // Returns null for a story file that cannot be read, which callers must tell apart from an
        // empty set. Nothing is logged here.
        try
        {
            return ObjectiveTable.Load(GameDataFolder.File(ObjectiveTable.FileName)).Select(o => o.Id).ToHashSet();
        }
        catch (DataException)
        {
            return null;
        }
    }

    /// <summary>
    /// The frame is hidden before its contents are added, so the panel never has to be switched off
    /// by the caller. The size of 1500 by 920 is the space in which the fixed positions in this
    /// class are laid out.
    /// </summary>
    static Panel Frame(Widget parent, string name, WordIDs title)
    {
        var panel = parent.Add(new Panel(name) { color = Backing });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1500, 920));
        panel.Add(new Text(name + "_Title", Loc.Get(title)) { fontSize = 48, color = Gold, raycastTarget = false }).At(40, 24, 900, 64);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Starts without text and ends at y 780, just above the shop's buy button at 800; the panel
    /// components fill it in.
    /// </summary>
    static Text Description(Panel panel)
    {
        var text = panel.Add(new Text("text_Description") { fontSize = 28, raycastTarget = false });
        text.At(1200, 540, 280, 240);
        return text;
    }

    /// <summary>
    /// Named after its panel, so the two close buttons can be told apart. It comes back without a
    /// listener; Build attaches one.
    /// </summary>
    static Button Close(Panel panel)
    {
        var close = panel.Add(new Button("Button_Close_" + panel.name, "X"));
        close.At(1400, 20, 80, 80);
        return close;
    }

    /// <summary>
    /// Makes one card per record, in the same order, and places them row by row. No records give an
    /// empty array, never null.
    /// </summary>
    static OgretiScript[] Cards(Panel panel, MoveCatalog.MoveRecord[] records, MoveType screen, IReadOnlyCollection<string>? learned)
    {
        var cards = new OgretiScript[records.Length];
        for (var i = 0; i < records.Length; i++)
        {
            var card = MoveCatalog.ToCard(records[i], screen);
            // Only ever sets the flag, so a move the table already marks as learned stays so when
            // it is missing from the list. Names must match exactly as the list compares them; a
            // null list changes nothing.
            if (learned?.Contains(card.Name) == true) card.HasLearnt = true;
            panel.Add(card);
            // Column is i % 5 and row is i / 5 in whole numbers: card 7 is in column 2, row 1, at
            // x 40 + 2 * 266 = 572 and y 110 + 266 = 376. Rows are not capped; the third ends at
            // 892 of the frame's 920.
            card.At(40 + i % CardsPerRow * (CardWidth + CardGap), 110 + i / CardsPerRow * (CardHeight + CardGap), CardWidth, CardHeight);
            card.background.sprite = GameCanvas.CardNormal;
            card.background.color = CardColour;
            Dress(card);
            cards[i] = card;
        }
        return cards;
    }

    // The card's widgets: icon, name, price, experience, stamina, the learned badge.
    static void Dress(OgretiScript card)
    {
        // The card brings a button label of its own, which is hidden in favour of Text_Name. The
        // parts added here have raycastTarget off, so a click on an icon or text goes to the card.
        card.label.SetActive(false);
        card.Image = card.Add(new UIImage("Image", card.ImageSprite) { color = Gold, raycastTarget = false });
        card.Image.At(85, 12, 80, 80);
        card.Text_Name = card.Add(new Text("Text_Name", card.Name) { fontSize = 28, color = Ink, alignment = TextAlign.Center, raycastTarget = false });
        card.Text_Name.At(8, 96, 234, 40);
        card.Image_Money = card.Add(new UIImage("Image_Money", "Icon_Coin") { color = Gold, raycastTarget = false });
        card.Image_Money.At(16, 144, 36, 36);
        // The money, experience and stamina texts are created empty and stored on the card, for
        // other code to fill in.
        card.Text_Money = card.Add(new Text("Text_Money") { fontSize = 26, color = Ink, raycastTarget = false });
        card.Text_Money.At(58, 144, 180, 36);
        card.Image_Experience = card.Add(new UIImage("Image_Experience", "Icon_Experience") { color = ExperiencePurple, raycastTarget = false });
        card.Image_Experience.At(16, 190, 36, 36);
        card.Text_Experience = card.Add(new Text("Text_Experience") { fontSize = 26, color = Ink, raycastTarget = false });
        card.Text_Experience.At(58, 190, 80, 36);
        card.image_RequiredStamina = card.Add(new UIImage("image_RequiredStamina", "Icon_Stamina") { color = StaminaGreen, raycastTarget = false });
        card.image_RequiredStamina.At(140, 190, 36, 36);
        card.text_RequiredStamina = card.Add(new Text("text_RequiredStamina") { fontSize = 26, color = Ink, raycastTarget = false });
        card.text_RequiredStamina.At(180, 190, 64, 36);
        card.Image_Learnt = card.Add(new UIImage("Image_Learnt", "Learnt") { color = new Color(0.2f, 0.7f, 0.3f), raycastTarget = false });
        card.Image_Learnt.At(196, 8, 44, 44);
        // Hidden even when HasLearnt was set just before; the badge does not follow the flag by
        // itself and has to be switched on separately.
        card.Image_Learnt.SetActive(false);
    }
}
