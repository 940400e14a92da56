/*
 * Builds the student office's interface as widget trees under the main canvas and gives GameCanvas
 * the references to the parts it has to show, hide or fill. Build makes a book over the whole
 * canvas with four pages and a header, then two pop-up panels beside the book, and a see-through
 * list button if the play interface has a place for it. Clicks go to GameCanvas methods, except
 * that the capacity offer's close button hides its own panel. Everything made here is kept hidden
 * at first, apart from the list button, until other code switches it on.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The student office's screens on the canvas: the records book with its main page, the
/// registration page (at the right, so the applicant stays in view), the list with the profile
/// card, the belt and uniform colours, the capacity offer, the letters and marketing screens, and
/// the play interface's button that opens the list away from the desk.
/// </summary>
internal static class StudentOfficeBuilder
{
    static readonly Color Paper = new(0.95f, 0.91f, 0.8f);
    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);
    static readonly Color Leather = new(0.42f, 0.16f, 0.1f, 0.97f);
    static readonly Color ButtonBrown = new(0.5f, 0.3f, 0.16f);
    static readonly Color AcceptGreen = new(0.18f, 0.55f, 0.25f);
    static readonly Color DeclineRed = new(0.66f, 0.16f, 0.12f);
    static readonly Color GemBlue = new(0.2f, 0.5f, 0.85f);

    /// <summary>
    /// Captions used by index in ColourPage, whose loop runs to AdvancedGameManager.UniformLevels.
    /// The array needs at least that many entries, or building the page throws an index error. They
    /// are only label text: changing one does not move a level limit.
    /// </summary>
    static readonly string[] BandNames = ["Levels 0-5", "Levels 6-10", "Levels 11-15", "Levels 16-20", "Level 21+"];

    public static void Build(World world, InterfacePlaces ui)
    {
        var c = ui.Canvas;
        var main = ui.GameCanvasMain;
        // The book fills its parent, so its pages and header are placed against the whole canvas
        // area, and one switch on the book shows or hides them together.
        var book = main.Add(new Widget("Panel_StudentPanel"));
        book.Stretch();
        c.Panel_StudentPanel = book;

        c.Panel_Student_Menu = MenuPage(book, c);
        c.Panel_Student_NewRecord = RegistrationPage(book, c);
        c.Panel_Student_List = ListPage(world, book, c);
        c.Panel_Student_RankingSystem = ColourPage(book, c);
        Header(book, c);
        // This offer and the letters screen hang from the main canvas and not from the book, so
        // they can be shown while the book is closed, and closing the book does not hide them.
        c.Panel_IncreaseCapacity = CapacityOffer(main, c);
        c.Panel_Notification = DeskScreen(main, "Panel_Notification", "Letters", "No letters yet.", "Button_Notification_Close", () => c.Hide_Panel_Notification(false));
        // Hiding the book leaves each page's own state alone. The main page is the only one not
        // switched off by its builder, so it is what shows when the book is first turned on,
        // unless the canvas picks another.
        book.SetActive(false);

        // The panel is optional: when it is null the button is left out and the rest of the office
        // still works.
        if (ui.Panel_StudentList is { } hud)
        {
            // An empty caption and a clear face let whatever the panel shows stay visible, while
            // the stretched button takes clicks over its whole area.
            var open = hud.Add(new Button("Button_StudentList", ""));
            open.Stretch();
            open.background.color = Color.Clear;
            open.onClick.AddListener(c.Click_GeneralStudentListByMainButton);
        }
    }

    /// <summary>
    /// The header hangs from the top edge and ends 165 + 90 = 255 below it, while the pages hang
    /// from the middle. The list page's top is 380 - 110 = 270 above the middle, so the two stay
    /// apart only while the book is at least 2 * (255 + 270) = 1050 high. Check this sum when
    /// changing an offset or a height.
    /// </summary>
    static void Header(Widget book, GameCanvas c)
    {
        var header = book.Add(new Panel("Panel_StudentPanel_Header") { color = Leather });
        // Below the health and stamina bars.
        header.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 165), new Vector2(900, 90));
        c.Text_Title_StudentMenu = header.Add(new Text("Text_Title_StudentMenu", "Student Records") { fontSize = 44, alignment = TextAlign.Center });
        c.Text_Title_StudentMenu.At(90, 18, 720, 56);
        var close = Button(header, "Button_StudentPanel_Close", "X", DeclineRed, c.Hide_Panel_StudentPanel);
        close.At(820, 10, 70, 70);
    }

    /// <summary>
    /// Anchor and pivot are fractions of the parent and of the page, with y growing downwards. With
    /// (1, 0.5) for both, the middle of the page's right edge sits on the middle of the book's
    /// right edge, and an offset of (-40, 100) then moves it 40 inwards and 100 down. The page is
    /// returned active, so a caller that wants it closed must hide it.
    /// </summary>
    static Panel Page(Widget parent, string name, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        var page = parent.Add(new Panel(name) { color = Paper });
        page.Anchor(anchor, pivot, offset, size);
        return page;
    }

    static Panel MenuPage(Widget book, GameCanvas c)
    {
        var page = Page(book, "Panel_Student_Menu", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(820, 620));
        (string name, string caption, Action click)[] entries =
        [
            ("Button_Menu_NewRecord", "New student", c.Show_Panel_Student_NewRecord),
            ("Button_Menu_StudentList", "Student list", c.Show_Panel_Student_List),
            ("Button_Menu_RankingSystem", "Belts and uniforms", c.Show_Panel_RankingSystem),
            ("Button_Menu_Capacity", "More room", c.ShowSchoolCapacityIncreaser),
        ];
        // Rows are 135 apart and 105 high, leaving gaps of 30. The four entries start at 60, 195,
        // 330 and 465, and the last ends at 570 on a page 620 high, so a fifth row needs a taller
        // page or a smaller step.
        for (var i = 0; i < entries.Length; i++)
            Button(page, entries[i].name, entries[i].caption, ButtonBrown, entries[i].click).At(110, 60 + i * 135, 600, 105);
        return page;
    }

    static Panel RegistrationPage(Widget book, GameCanvas c)
    {
        var page = Page(book, "Panel_Student_NewRecord", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-40, 100), new Vector2(700, 760));
        // The field is set first and placed in a second statement because At returns the general
        // widget type, not Text. The text starts empty and is left for the canvas to fill, like
        // the applicant's details below.
        c.text_capacity = Label(page, "text_capacity", "", 30);
        c.text_capacity.At(30, 20, 640, 44);

        var card = page.Add(new Panel("Panel_NewStudentDetails") { color = new Color(1f, 0.97f, 0.9f) });
        card.At(30, 80, 640, 330);
        c.Panel_NewStudentDetails = card;
        c.Image_NewStudent = card.Add(new Image("Image_NewStudent") { color = new Color(0.72f, 0.6f, 0.48f), raycastTarget = false });
        c.Image_NewStudent.At(20, 20, 240, 290);
        c.Text_NewStudent_Name = Label(card, "Text_NewStudent_Name", "", 44);
        c.Text_NewStudent_Name.At(280, 30, 340, 56);
        c.Text_NewStudent_Age = Label(card, "Text_NewStudent_Age", "", 32);
        c.Text_NewStudent_Age.At(280, 110, 340, 44);
        c.Text_NewStudent_Gender = Label(card, "Text_NewStudent_Gender", "", 32);
        c.Text_NewStudent_Gender.At(280, 170, 340, 44);
        c.Text_NewStudent_WhatHeWants = Label(card, "Text_NewStudent_WhatHeWants", "", 36);
        c.Text_NewStudent_WhatHeWants.At(280, 240, 340, 50);
        // With no applicant yet, the card and the Accept button start hidden, while Refuse and
        // Back are visible from the start.
        card.SetActive(false);

        Label(page, "Text_Package", "Package:", 30).At(30, 420, 640, 40);
        string[] packages = ["Junior", "Mid-level", "Senior"];
        for (var i = 0; i < packages.Length; i++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy, each
            // package button would pass 3, the value after the loop, instead of its own 0, 1 or 2.
            var k = i;
            // The index is used three ways: as the caption's place, as the RecordType value in the
            // button's name and as the argument of the click, so the captions must stay in the
            // order of the enum's numbers. The buttons start at 30, 248 and 466, and the last ends
            // at 670, which leaves the same margin of 30 on the right.
            Button(page, "Button_Package_" + (Students.RecordType)i, packages[i], ButtonBrown, () => c.Click_Button_NewStudent_PackageType(k)).At(30 + i * 218, 465, 204, 84);
        }
        c.Button_NewStudent_Accept = Button(page, "Button_NewStudent_Accept", "Accept", AcceptGreen, c.Click_Button_NewStudent_Accept);
        c.Button_NewStudent_Accept.At(30, 565, 310, 92);
        c.Button_NewStudent_Accept.SetActive(false);
        c.Button_NewStudent_Decline = Button(page, "Button_NewStudent_Decline", "Refuse", DeclineRed, c.Click_Button_NewStudent_Decline);
        c.Button_NewStudent_Decline.At(360, 565, 310, 92);
        Button(page, "Button_NewRecord_Back", "Back", ButtonBrown, c.Show_Panel_Student_Menu).At(250, 672, 200, 72);
        page.SetActive(false);
        return page;
    }

    static Panel ListPage(World world, Widget book, GameCanvas c)
    {
        var page = Page(book, "Panel_Student_List", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(1500, 760));
        c.text_studentAmountInPanel = Label(page, "text_studentAmountInPanel", "", 32);
        c.text_studentAmountInPanel.At(30, 20, 640, 44);
        // The list is given a function that makes a blank row, not finished rows. At 96 a row, the
        // height of 650 shows a little under seven at a time.
        var list = page.Add(new ScrollList("Container_CurrentStudentList", () => new StudentListItem("StudentListItem")) { rowHeight = 96 });
        list.At(30, 80, 660, 650);
        c.Container_CurrentStudentList = list;
        // The refresher sits on an object of its own in the world, because the list is a widget,
        // and reaches the list only through this field.
        new GameObject(world, "StudentListRefresh").AddComponent<StudentListRefresh>(r => r.list = list);

        var card = page.Add(new Panel("Panel_StudentListDetails") { color = new Color(1f, 0.97f, 0.9f) });
        card.At(720, 80, 750, 600);
        c.Panel_StudentListDetails = card;
        c.Image_SelectedStudent = card.Add(new Image("Image_SelectedStudent") { color = new Color(0.72f, 0.6f, 0.48f), raycastTarget = false });
        c.Image_SelectedStudent.At(20, 20, 220, 260);
        var name = card.Add(new InputField("TextSelectedStudent_Name", "", "Name") { characterLimit = Roster.NamePools.MaxNameLength });
        name.At(260, 30, 460, 64);
        // The listener drops the text the field passes on, since SaveStudentName takes no
        // argument. The canvas has the field itself through TextSelectedStudent_Name, set on the
        // next line.
        name.onEndEdit.AddListener(_ => c.SaveStudentName());
        c.TextSelectedStudent_Name = name;
        c.Text_SelectedStudent_Age = Label(card, "Text_SelectedStudent_Age", "", 30);
        c.Text_SelectedStudent_Age.At(260, 110, 460, 40);
        c.Text_SelectedStudent_Gender = Label(card, "Text_SelectedStudent_Gender", "", 30);
        c.Text_SelectedStudent_Gender.At(260, 160, 460, 40);
        c.Text_SelectedStudent_WhatHeWants = Label(card, "Text_SelectedStudent_WhatHeWants", "", 34);
        c.Text_SelectedStudent_WhatHeWants.At(260, 215, 460, 46);

        c.Button_SelectedStudent_Assign = Button(card, "Button_SelectedStudent_Assign", "Make helper", GameCanvas.HelperGreen, c.Click_Student_AssignHelper);
        c.Button_SelectedStudent_Assign.label.color = Ink;
        c.Button_SelectedStudent_Assign.At(20, 310, 340, 90);
        // The price tag is a child of the button, so it moves and hides with it, and it ignores
        // the pointer so that a click on the tag still reaches the button. The canvas gets its own
        // reference and can hide the price alone.
        var price = c.Button_SelectedStudent_Assign.Add(new Panel("Button_SelectedStudent_AssignPrice") { color = GemBlue, raycastTarget = false });
        price.At(270, 20, 60, 50);
        price.Add(new Text("Text_AssignPrice", "1") { fontSize = 30, alignment = TextAlign.Center, raycastTarget = false }).Stretch();
        c.Button_SelectedStudent_AssignPrice = price;
        c.Button_SelectedStudent_Remove = Button(card, "Button_SelectedStudent_Remove", "Dismiss", DeclineRed, c.Click_Student_Kov);
        c.Button_SelectedStudent_Remove.At(390, 310, 340, 90);

        var healing = card.Add(new Panel("PaneL_StudentHealing") { color = new Color(0.9f, 0.8f, 0.7f) });
        healing.At(20, 430, 710, 150);
        Label(healing, "Text_StudentHealing_Caption", "Heal at once:", 30).At(20, 10, 400, 40);
        var heal = Button(healing, "Button_FastHeal", "", GemBlue, c.FastHeal);
        heal.At(20, 60, 320, 76);
        // The button is made without a caption because its label is the healing text: what the
        // canvas writes there appears on the button's face.
        c.Text_StudentHealing = heal.label;
        Button(healing, "Button_FastHealByAd", "Watch an advert", ButtonBrown, c.FastHealByAd).At(370, 60, 320, 76);
        c.PaneL_StudentHealing = healing;
        card.SetActive(false);
        Button(page, "Button_List_Back", "Back", ButtonBrown, c.Show_Panel_Student_Menu).At(1000, 670, 200, 72);
        page.SetActive(false);
        return page;
    }

    static Panel ColourPage(Widget book, GameCanvas c)
    {
        var page = Page(book, "Panel_Student_RankingSystem", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(1500, 760));
        Label(page, "Text_Belts", "Belt", 32).At(330, 20, 200, 44);
        Label(page, "Text_Outfits", "Uniform", 32).At(560, 20, 200, 44);
        var belts = new Image[AdvancedGameManager.UniformLevels];
        var outfits = new Image[AdvancedGameManager.UniformLevels];
        for (var i = 0; i < AdvancedGameManager.UniformLevels; i++)
        {
            var k = i;
            // Bands are 125 apart and swatches 104 high, so five bands start at 80, 205, 330, 455
            // and 580, and the last ends at 684 on a page 760 high.
            var y = 80 + i * 125;
            Label(page, "Text_Band_" + i, BandNames[i], 30).At(30, y + 30, 280, 44);
            // Each array slot holds a swatch button's background, so setting the colour of
            // LeftBelts[2] repaints the third belt button. The copy k gives each click its own
            // band.
            belts[i] = Swatch(page, "Button_Belt_" + i, new Vector2(330, y), () => c.Open_ColorPickerLeft(k));
            outfits[i] = Swatch(page, "Button_Outfit_" + i, new Vector2(560, y), () => c.Open_ColorPickerRight(k));
        }
        c.LeftBelts = belts;
        c.RightOutfits = outfits;
        // The pickers cover 820 to 1120 and 1150 to 1450, so they do not overlap if both are open.
        // The left one goes with the belts and the right one with the uniforms.
        c.ColorPickerLeft = page.Add(new ColorPicker("ColorPickerLeft"));
        c.ColorPickerLeft.At(820, 60, 300, 340);
        c.ColorPickerLeft.SetActive(false);
        c.ColorPickerRight = page.Add(new ColorPicker("ColorPickerRight"));
        c.ColorPickerRight.At(1150, 60, 300, 340);
        c.ColorPickerRight.SetActive(false);
        Button(page, "Button_Ranking_Back", "Back", ButtonBrown, c.Show_Panel_Student_Menu).At(1000, 670, 200, 72);
        page.SetActive(false);
        return page;
    }

    // A button whose face is the band's colour.
    static Image Swatch(Widget page, string name, Vector2 at, Action click)
    {
        var b = Button(page, name, "", Color.White, click);
        b.At(at.X, at.Y, 200, 104);
        return b.background;
    }

    static Panel CapacityOffer(Widget main, GameCanvas c)
    {
        var panel = main.Add(new Panel("Panel_IncreaseCapacity") { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 420));
        Label(panel, "Text_IncreaseCapacity", "Room for ten more students", 38).At(40, 30, 680, 60);
        Button(panel, "Button_Capacity_Gem", "1 gem", GemBlue, c.SpendGem_ForCapacity).At(40, 130, 320, 110);
        Button(panel, "Button_Capacity_Ad", "Watch an advert", ButtonBrown, c.WatchAd_IncreaseCapacity).At(400, 130, 320, 110);
        // The lambda may use the panel declared above because it runs only on a click. It hides
        // the offer without telling the canvas.
        Button(panel, "Button_Capacity_Close", "Not now", DeclineRed, () => panel.SetActive(false)).At(230, 290, 300, 90);
        panel.SetActive(false);
        return panel;
    }

    static Panel DeskScreen(Widget main, string name, string title, string empty, string closeName, Action close)
    {
        var panel = main.Add(new Panel(name) { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 640));
        Label(panel, name + "_Title", title, 48).At(40, 30, 920, 70);
        Label(panel, name + "_Empty", empty, 34).At(40, 140, 920, 60);
        Button(panel, closeName, "Close", DeclineRed, close).At(400, 520, 200, 84);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Labels ignore the pointer, so one lying over a button or a card does not take its clicks.
    /// </summary>
    static Text Label(Widget parent, string name, string text, float size) =>
        parent.Add(new Text(name, text) { fontSize = size, color = Ink, raycastTarget = false });

    static Button Button(Widget parent, string name, string caption, Color colour, Action click)
    {
        var b = parent.Add(new Button(name, caption));
        b.background.color = colour;
        b.onClick.AddListener(click);
        return b;
    }
}
