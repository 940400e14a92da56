/*
 * Creates the story's widgets once and returns them in a StoryPanels record, so that other code
 * can fill, show and hide them. Build puts the lists, banner, speech box and arrows on the play
 * interface and the mission offer on the main widget. The banner, speech box, offer and arrows
 * start hidden, and the lists start empty. List rows are not made here: the record carries
 * TutorialRow and ObjectiveRow as factories, and each call returns a new row with its parts.
 */
using System.Numerics;
using Courtyard.Story;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>The widgets of the story's interface, for the story builder to hand to its engines.</summary>
internal sealed record StoryPanels(
    ScrollList TutorialList,
    Func<TutorialItemUI> TutorialRow,
    ScrollList ObjectiveList,
    Func<ObjectiveItemUI> ObjectiveRow,
    Panel ObjectiveDone,
    Text ObjectiveDoneCoin,
    Image ObjectiveDoneCoinImage,
    Panel Speech,
    Text Speaker,
    Text SpeechText,
    Panel MissionOffer,
    Text MissionTitle,
    Text MissionText,
    Widget MissionPrice,
    Text MissionPriceText,
    Button MissionAccept,
    Button MissionReject,
    Image Arrow,
    Image Arrow2);

/// <summary>
/// The story's interface: the tutorial steps as a list down the right side, the objectives under
/// the bars with the objective-done banner below them, the speech box at the bottom, the mission
/// offer, and the two arrows above everything of the play interface.
/// </summary>
internal static class StoryPanelsBuilder
{
    static readonly Color Backing = new(0.05f, 0.05f, 0.08f, 0.72f);
    static readonly Color ObjectiveBacking = new(0.14f, 0.09f, 0.04f, 0.75f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color Badge = new(0.78f, 0.18f, 0.16f);

    // The steps stand left of the inventory icon, the objectives under the bars.
    const float ListWidth = 560f;
    /// <summary>
    /// The row factories place their right-hand parts by subtracting from the list width, so a
    /// change of width moves them along with the edge.
    /// </summary>
    const float ObjectiveListWidth = 680f;
    /// <summary>
    /// The rows' heights and the lists' heights are chosen separately. With a spacing of 8, four
    /// tutorial rows take 4 * 92 + 3 * 8 = 392 of that list's 400.
    /// </summary>
    const float TutorialRowHeight = 92f;
    const float ObjectiveRowHeight = 84f;

    public static StoryPanels Build(Widget gameUI, Widget main)
    {
        var tutorials = gameUI.Add(new ScrollList("Panel_Tutorial") { raycastTarget = false, spacing = 8 });
        // Measured from the top right corner, with y running downwards: 140 in from the right and
        // 236 down.
        tutorials.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-140, 236), new Vector2(ListWidth, 400));
        var objectives = gameUI.Add(new ScrollList("Container_ObjectiveList") { raycastTarget = false, spacing = 8 });
        // The height holds two rows exactly: 84 + 8 + 84 = 176. The list ends at 168 + 176 = 344,
        // and the done banner starts 16 below that at 360, so a taller list needs the banner
        // moved.
        objectives.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 168), new Vector2(ObjectiveListWidth, 176));

        var done = gameUI.Add(new Panel("Panel_ObjectiveDone") { color = new Color(0.08f, 0.07f, 0.1f, 0.9f), raycastTarget = false });
        done.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 360), new Vector2(560, 124));
        done.Add(new Text("Text_ObjectiveDone", Loc.Get(WordIDs.Objective_Done)) { fontSize = 44, color = Gold, alignment = TextAlign.Center }).At(20, 8, 520, 60);
        var coinImage = done.Add(new Image("Image_ObjectiveDoneCoin", "Icon_Coin") { color = Gold, raycastTarget = false });
        coinImage.At(210, 72, 44, 44);
        // The text is left empty here and goes into the record, so the amount can be filled in
        // before the banner is shown.
        var coinText = done.Add(new Text("Text_ObjectiveDoneCoin") { fontSize = 36 });
        coinText.At(264, 70, 140, 48);
        done.SetActive(false);

        var (speech, speaker, line) = SpeechBox(gameUI, "Panel_Speech", "Text_Speaker", "Text_SpeechText", -40, new Color(0.04f, 0.04f, 0.06f, 0.82f));

        // The offer hangs on main and not on gameUI like the others, so hiding the play interface
        // does not hide it.
        var offer = MissionOffer(main);

        // The arrows are added after the other widgets, which keeps them on top of those; anything
        // new for gameUI belongs before them.
        var arrow = Arrow(gameUI, "TargetPointer_Arrow");
        var arrow2 = Arrow(gameUI, "TargetPointer_Arrow2");

        // The record is filled by position. Several neighbours share a type, such as speaker and
        // line, accept and reject, or the two arrows, so swapping them would still compile and
        // only show up in play.
        return new StoryPanels(tutorials, TutorialRow, objectives, ObjectiveRow, done, coinText, coinImage, speech, speaker, line,
            offer.panel, offer.title, offer.text, offer.price, offer.priceText, offer.accept, offer.reject, arrow, arrow2);
    }

    /// <summary>A speech box at the bottom of the screen, <paramref name="fromBottom"/> above the edge (negative), hidden.</summary>
    public static (Panel box, Text speaker, Text line) SpeechBox(Widget parent, string name, string speakerName, string lineName, float fromBottom, Color backing)
    {
        var box = parent.Add(new Panel(name) { color = backing, raycastTarget = false });
        // Anchored at the bottom edge, so the offset must be negative to lift the box: -40 leaves
        // a gap of 40 and puts the top edge 210 above the bottom of the screen.
        box.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, fromBottom), new Vector2(1100, 170));
        var speaker = box.Add(new Text(speakerName) { fontSize = 32, color = Gold });
        speaker.At(28, 12, 1044, 44);
        var line = box.Add(new Text(lineName) { fontSize = 32 });
        line.At(28, 58, 1044, 100);
        box.SetActive(false);
        return (box, speaker, line);
    }

    static TutorialItemUI TutorialRow()
    {
        // The width in sizeDelta is 0, and the children are placed against ListWidth instead. The
        // row has no parent yet; whoever calls the factory adds it to the list.
        var row = new Panel("TutorialRow") { color = Backing, raycastTarget = false, sizeDelta = new Vector2(0, TutorialRowHeight) };
        var icon = row.Add(new Image("Image") { color = Gold, raycastTarget = false });
        icon.At(12, 14, 64, 64);
        var text = row.Add(new Text("Description") { fontSize = 26 });
        // Across the 560 of the list, the text runs from 88 to 388, the badge from 394 to 442 and
        // the hint button from 450 to 550. Widening one part means moving its neighbours.
        text.At(88, 6, ListWidth - 260, 80);
        var (badge, count) = CountBadge(row, "Counter_Image", "Counter_Text", ListWidth - 166, 48);
        var hint = row.Add(new Button("Button_Hint", Loc.Get(WordIDs.Tutorial_Hint)));
        hint.label.fontSize = 22;
        hint.At(ListWidth - 110, 16, 100, 60);
        return new TutorialItemUI { Row = row, Description = text, Image = icon, Counter_Image = badge, Counter_Text = count, Button_Hint = hint };
    }

    static ObjectiveItemUI ObjectiveRow()
    {
        var row = new Panel("ObjectiveRow") { color = ObjectiveBacking, raycastTarget = false, sizeDelta = new Vector2(0, ObjectiveRowHeight) };
        var icon = row.Add(new Image("Image_Icon") { color = new Color(1f, 0.55f, 0.2f), raycastTarget = false });
        icon.At(12, 12, 60, 60);
        var text = row.Add(new Text("Text_Description") { fontSize = 26 });
        // The text runs from 84 to 594 and the badge from 606 to 666, inside the list's 680.
        text.At(84, 6, ObjectiveListWidth - 170, 72);
        var (badge, count) = CountBadge(row, "Panel_CountDown", "Text_Count", ObjectiveListWidth - 74, 60);
        // The badge starts hidden here, while a tutorial row leaves its badge showing.
        badge.SetActive(false);
        return new ObjectiveItemUI { Row = row, Text_Description = text, Image_Icon = icon, Panel_CountDown = badge, Text_Count = count };
    }

    // The red badge with the number still needed.
    static (Image badge, Text count) CountBadge(Widget row, string name, string textName, float x, float width)
    {
        var badge = row.Add(new Image(name) { color = Badge, raycastTarget = false });
        // Centres the 48-high badge using the row's own height, so sizeDelta must be set before
        // this call: 22 from the top in a tutorial row of 92, and 18 in an objective row of 84.
        badge.At(x, (row.sizeDelta.Y - 48) / 2, width, 48);
        var count = badge.Add(new Text(textName) { fontSize = 28, alignment = TextAlign.Center });
        // The number fills the badge and is its child, so showing or hiding the badge does the
        // same to the number.
        count.Stretch();
        return (badge, count);
    }

    static (Panel panel, Text title, Text text, Widget price, Text priceText, Button accept, Button reject) MissionOffer(Widget main)
    {
        // Unlike the display-only panels, this one leaves raycastTarget at its default.
        var panel = main.Add(new Panel("Panel_MissionOffer") { color = new Color(0.08f, 0.07f, 0.1f, 0.94f) });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 520));
        var title = panel.Add(new Text("Text_MissionTitle") { fontSize = 48, color = Gold, alignment = TextAlign.Center });
        title.At(40, 30, 820, 70);
        var text = panel.Add(new Text("Text_MissionText") { fontSize = 32, alignment = TextAlign.Center });
        text.At(60, 110, 780, 200);
        // Label, coin and amount share one parent, so the whole price line can be hidden with a
        // single call. At x = 250 and 400 wide, it is centred in the 900-wide panel.
        var price = panel.Add(new Widget("Price"));
        price.At(250, 320, 400, 60);
        price.Add(new Text("Text_MissionReward", Loc.Get(WordIDs.Mission_Reward)) { fontSize = 32, alignment = TextAlign.Right }).At(0, 6, 220, 48);
        price.Add(new Image("Image_MissionReward", "Icon_Coin") { color = Gold, raycastTarget = false }).At(232, 8, 44, 44);
        var priceText = price.Add(new Text("Text_MissionPrice") { fontSize = 32 });
        priceText.At(286, 6, 114, 48);
        var accept = panel.Add(new Button("Button_MissionAccept", Loc.Get(WordIDs.Mission_Accept)));
        // The buttons cover 170 to 430 and 470 to 730, evenly spaced about the panel's middle at
        // 450.
        accept.At(170, 410, 260, 80);
        var reject = panel.Add(new Button("Button_MissionReject", Loc.Get(WordIDs.Mission_Reject)));
        reject.At(470, 410, 260, 80);
        panel.SetActive(false);
        return (panel, title, text, price, priceText, accept, reject);
    }

    // The arrow is the right-pointing glyph on a tile; the pointer places and turns it.
    static Image Arrow(Widget parent, string name)
    {
        var arrow = parent.Add(new Image(name, "→") { color = Gold, raycastTarget = false });
        arrow.SetActive(false);
        return arrow;
    }
}
