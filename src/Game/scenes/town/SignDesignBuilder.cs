using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

using static Courtyard.Scenes.WidgetParts;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The school sign designer: its panel in the lower corners of the screen (the design camera
/// keeps the sign in the middle), the designer on an object of its own, the standing sign by the school's
/// entrance that opens it until the school is founded, and the records book's button that opens
/// it again later.
/// </summary>
internal static class SignDesignBuilder
{
    /// <summary>The standing sign is there from the master's first talk until the school is founded.</summary>
    const int SignShownFromStage = 1;
    const int SignGoneAtStage = 2;

    /// <summary>Beside the entrance steps, facing the street (the school's frame).</summary>
    static readonly Vector3 StandingSign = new(3.4f, 0.2f, SchoolBuilder.Depth / 2 + 1.6f);

    static readonly Color Backing = new(0.1f, 0.07f, 0.05f, 0.92f);
    static readonly Color ButtonBrown = new(0.5f, 0.3f, 0.16f);
    static readonly Color SaveGreen = new(0.18f, 0.55f, 0.25f);
    static readonly Color AdvertPurple = new(0.52f, 0.3f, 0.7f);
    static readonly Color Gold = new(1f, 0.84f, 0.35f);
    static readonly Color Wood = new(0.47f, 0.32f, 0.18f);
    static readonly Color Board = new(0.42f, 0.1f, 0.08f);

    public static void Build(World world, InterfacePlaces ui)
    {
        var designer = new GameObject(world, "ShopDesign").AddComponent<ShopDesignScript>(s => s.Data = DesignData.LoadOr(SignDesignData.FileName, SignDesignData.Load, () => new SignDesignData(), world.Runtime.Log, "The sign designer uses its built-in values."));
        var panel = Panel(ui.GameCanvasMain, designer);
        designer.Panel = panel;
        ui.Canvas.Panel_ShopDesign = panel;
        if (world.Find("SchoolBuilding") is { } school) SignItem(world, school.transform);
        if (ui.Canvas.Panel_Student_Menu is { } menu)
        {
            // A fifth entry under the book's four.
            menu.sizeDelta = new Vector2(menu.sizeDelta.X, 720);
            Button(menu, "Button_Menu_SchoolSign", Loc.Get(WordIDs.SignDesign_Open), ButtonBrown, () => AdvancedGameManager.Instance?.ShopDesignMode(true))
                .At(110, 600, 600, 90);
        }
    }

    // Two columns in the lower corners: the sign stays in view in the middle, and so do the
    // warnings that refuse a save.
    static Widget Panel(Widget main, ShopDesignScript s)
    {
        var panel = main.Add(new Widget("Panel_ShopDesign"));
        panel.Stretch();

        var left = panel.Add(new Panel("Panel_ShopDesign_Name") { color = Backing });
        left.Anchor(new Vector2(0, 1), new Vector2(0, 1), new Vector2(20, -20), new Vector2(400, 520));
        left.Add(new Text("Text_ShopDesign_Title", Loc.Get(WordIDs.SignDesign_Title)) { fontSize = 34, color = Gold, raycastTarget = false }).At(20, 15, 360, 50);
        var name = left.Add(new InputField("inputfield_ShopName", "", Loc.Get(WordIDs.SignDesign_NamePlaceholder)));
        name.At(20, 75, 360, 76);
        name.onValueChanged.AddListener(_ => s.TextChange());
        s.inputfield_ShopName = name;
        s.Button_Avatar_Left = Button(left, "Button_Avatar_Left", "<", ButtonBrown, s.Click_Avatar_Left);
        s.Button_Avatar_Left.At(20, 170, 100, 100);
        s.image_Logo = left.Add(new Text("image_Logo", "") { fontSize = 80, color = Gold, alignment = TextAlign.Center, raycastTarget = false });
        s.image_Logo.At(130, 170, 140, 100);
        s.Button_Avatar_Right = Button(left, "Button_Avatar_Right", ">", ButtonBrown, s.Click_Avatar_Right);
        s.Button_Avatar_Right.At(280, 170, 100, 100);
        var reward = Button(left, "Button_Reward", Loc.Get(WordIDs.SignDesign_Unlock), AdvertPurple, s.Watch_Reward_For_Symbol);
        reward.label.fontSize = 30;
        reward.At(20, 290, 360, 70);
        reward.SetActive(false);
        s.Button_Reward = reward;
        Button(left, "Button_Save_ShopDesign", Loc.Get(WordIDs.SignDesign_Save), SaveGreen, s.Click_Button_Save_ShopDesign).At(20, 400, 360, 96);

        var right = panel.Add(new Panel("Panel_ShopDesign_Colour") { color = Backing });
        right.Anchor(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-20, -20), new Vector2(400, 520));
        right.Add(new Text("Text_ShopDesign_Colour", Loc.Get(WordIDs.SignDesign_Colour)) { fontSize = 30, raycastTarget = false }).At(20, 15, 300, 50);
        s.Button_Close = Button(right, "Button_ShopDesign_Close", "X", ButtonBrown, () => AdvancedGameManager.Instance?.ShopDesignMode(false));
        s.Button_Close.At(330, 10, 60, 60);
        s.ColorPicker = right.Add(new ColorPicker("ColorPicker"));
        s.ColorPicker.At(20, 90, 360, 410);

        panel.SetActive(false);
        return panel;
    }

    // A board on two posts at the height of the eyes, so the crosshair reaches it from the path.
    static void SignItem(World world, Transform school)
    {
        var stand = Blocks.Group(world, "Tabela_Shop", school, StandingSign);
        foreach (var x in new[] { -0.7f, 0.7f })
            Blocks.Box(world, "Tabela_Shop_Post", stand.transform, new Vector3(x, 0.7f, 0), new Vector3(0.1f, 1.4f, 0.1f), Wood);
        Blocks.Box(world, "Tabela_Shop_Board", stand.transform, new Vector3(0, 1.35f, 0), new Vector3(1.8f, 0.8f, 0.08f), Board);
        var words = new GameObject(world, "Tabela_Shop_Text", parent: stand.transform);
        words.transform.localPosition = new Vector3(0, 1.35f, 0.06f);
        // World texts read along their forward axis; this one faces the path, against the school's +Z.
        words.transform.localRotation = Euler.FromEuler(0, 180, 0);
        words.AddComponent<WorldText>(w =>
        {
            w.text = Loc.ToUpper(Loc.Get(WordIDs.SignDesign_Open));
            w.size = 0.22f;
            w.color = Gold;
        });
        // Taller than the board, so the crosshair meets it from close by as well.
        var item = InteractablesBuilder.Item(stand, new Vector3(0, 1.2f, 0), new Vector3(1.8f, 2.2f, 0.3f), ItemType.Shop, WordIDs.Item_SchoolSign.ToString(), InteractionType.Design);
        item.ShowIfStage = SignShownFromStage;
        item.RemoveInStage = SignGoneAtStage;
    }
}
