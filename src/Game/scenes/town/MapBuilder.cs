/*
 * Puts together the town map as a hidden panel of the game canvas and an inactive view object that
 * goes with it. Build loads the limits, lays out the panel's layers and markers, and passes the
 * same camera, player and pin to the Minimap and MapDrawing components on the view. The buttons
 * come afterwards because their clicks are bound to that Minimap. Features reduces the town to
 * flat coloured rectangles in world X and Z. Finally the panel and the view are stored on the
 * canvas, whose click methods serve the opening and closing buttons.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The map screen: the town's layout drawn from its scene data (ground, street, houses, trees,
/// the school and home) with the school, home, the characters and the player marked; the view
/// object above the town with its size and pan limits (data/map.json); the zoom, pan, close and
/// travel-home buttons and the choice of how to pay for the way home.
/// </summary>
internal static class MapBuilder
{
    static readonly Color Backdrop = new(0.1f, 0.12f, 0.1f, 1f);
    static readonly Color Grass = new(0.36f, 0.56f, 0.3f);
    static readonly Color Asphalt = new(0.27f, 0.27f, 0.29f);
    static readonly Color Paving = new(0.7f, 0.68f, 0.64f);
    static readonly Color Leaves = new(0.2f, 0.4f, 0.18f);
    static readonly Color SchoolRoof = new(0.55f, 0.16f, 0.12f);
    static readonly Color HomeRoof = new(0.36f, 0.24f, 0.2f);
    static readonly Color SchoolMark = new(0.95f, 0.3f, 0.2f);
    static readonly Color HomeMark = new(0.3f, 0.6f, 1f);
    static readonly Color PinColour = new(0.95f, 0.15f, 0.15f);
    static readonly Color ButtonColour = new(0.12f, 0.13f, 0.18f, 0.92f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    static readonly Color AdvertColour = new(0.55f, 0.3f, 0.7f, 0.95f);

    /// <summary>
    /// Gives both the thickness of each pavement strip and the distance of its centre from the
    /// road, so a change here keeps the strips touching the road's edge.
    /// </summary>
    const float PavementWidth = 3f;
    const float TreeSize = 5f;

    public static void Build(World world, InterfacePlaces ui, TownLayout layout, Transform player)
    {
        var c = ui.Canvas;
        var data = Load(world.Runtime.Log);

        var panel = ui.GameCanvasMain.Add(new Panel("MapPanel") { color = Backdrop, clipChildren = true });
        panel.Stretch();
        var layer = panel.Add(new Widget("Map_Layout"));
        layer.Stretch();
        var people = panel.Add(new Widget("Map_People"));
        people.Stretch();
        var school = Place(panel, "Map_School", SchoolMark, WordIDs.Map_School);
        var home = Place(panel, "Map_Home", HomeMark, WordIDs.Map_Home);
        var pin = panel.Add(new Image("Map_Pin", "↑") { color = PinColour, raycastTarget = false });

        // Starts inactive to match the panel, which is switched off once its children are built;
        // both are then handed to the canvas as a pair.
        var view = new GameObject(world, "MapPanelCamera", active: false);
        view.transform.position = new Vector3(0, data.Height, 0);
        // The camera has to be added first, because the Minimap and the MapDrawing below both
        // receive it as their view.
        var camera = view.AddComponent<MapCamera>(m => m.orthographicSize = data.OrthographicSize);
        var minimap = view.AddComponent<Minimap>(m =>
        {
            m.player = player;
            m.pinOnMap = pin;
            m.minX = data.MinX;
            m.maxX = data.MaxX;
            m.minZ = data.MinZ;
            m.maxZ = data.MaxZ;
            m.view = camera;
        });
        // Reachable from the first frame, as the advert's grant for the way home expects.
        Minimap.Instance = minimap;
        view.AddComponent<MapDrawing>(d =>
        {
            d.view = camera;
            d.player = player;
            d.area = panel;
            d.layout = layer;
            d.people = people;
            d.pin = pin;
            // The rectangles are worked out once, from the layout as it stands during the build; a
            // house or tree added to the layout afterwards is not in this list.
            d.Features = Features(layout);
            d.Places = [(SchoolBuilder.Position, school), (HomeBuilder.Origin, home)];
        });

        // Needs the finished minimap: the zoom, pan and travel clicks are bound to methods of this
        // very instance.
        Buttons(panel, c, minimap);
        minimap.panel_howtogo = HowToGo(panel, minimap);
        panel.SetActive(false);

        c.MapPanel = panel;
        c.MapPanelCamera = view;
        // A canvas without a map button merely gets no listener here; the map itself is still
        // built.
        c.Button_Map?.onClick.AddListener(c.Click_Map);
    }

    // A bad file is reported and the map opens with the code's values.
    static MapData Load(LogBuffer log) =>
        DesignData.LoadOr(MapData.FileName, MapData.Load, () => new MapData(), log, "The map uses its own view and limits.");

    /// <summary>The town from above, lowest first: the ground, the street, the trees, the houses, the school and home.</summary>
    internal static List<MapFeature> Features(TownLayout layout)
    {
        // Distance from the street's middle line to the middle of a pavement. With a street 10
        // wide it is 5 + 1.5 = 6.5, so the strip covers 5 to 8 and begins exactly where the
        // asphalt ends. The south side uses the same value negated.
        var pavement = StreetsBuilder.StreetWidth / 2 + PavementWidth / 2;
        var list = new List<MapFeature>
        {
            new("Ground", Vector2.Zero, new Vector2(260, 260), Grass),
            new("Road", Vector2.Zero, new Vector2(StreetsBuilder.StreetLength, StreetsBuilder.StreetWidth), Asphalt),
            new("Pavement_North", new Vector2(0, pavement), new Vector2(StreetsBuilder.StreetLength, PavementWidth), Paving),
            new("Pavement_South", new Vector2(0, -pavement), new Vector2(StreetsBuilder.StreetLength, PavementWidth), Paving),
        };
        // A tree's first number is its X and its second its Z, so an entry needs at least two;
        // each becomes a 5 by 5 square centred there.
        foreach (var t in layout.Trees) list.Add(new MapFeature("Tree", new Vector2(t[0], t[1]), new Vector2(TreeSize), Leaves));
        foreach (var h in layout.Houses)
        {
            // Only X and Z of the position and size are used, as height does not show from above.
            var at = TownLayout.Vector(h.Position);
            var size = TownLayout.Vector(h.Size);
            list.Add(new MapFeature(h.Name, new Vector2(at.X, at.Z), Footprint(size.X, size.Z, h.Yaw), TownLayout.Colour(h.Roof)));
        }
        list.Add(new MapFeature("SchoolBuilding", new Vector2(SchoolBuilder.Position.X, SchoolBuilder.Position.Z),
            Footprint(SchoolBuilder.Width, SchoolBuilder.Depth, SchoolBuilder.Yaw), SchoolRoof));
        // Entered without a turn, unlike the school and the houses: the home's width lies along X
        // and its depth along Z.
        list.Add(new MapFeature("PlayerHouse", new Vector2(HomeBuilder.Origin.X, HomeBuilder.Origin.Z), new Vector2(HomeBuilder.Width, HomeBuilder.Depth), HomeRoof));
        return list;
    }

    // What a turned rectangle covers, seen from above, as an upright one.
    static Vector2 Footprint(float width, float depth, float yaw)
    {
        var r = yaw * MathF.PI / 180f;
        // Absolute values keep the result positive whichever way the building is turned; at a yaw
        // of 180 the plain cosine would make the width negative.
        var (cos, sin) = (MathF.Abs(MathF.Cos(r)), MathF.Abs(MathF.Sin(r)));
        // Each side adds its share along both axes. A 10 by 6 house covers 10 by 6 at yaw 0, 6 by
        // 10 at 90, and about 11.3 by 11.3 at 45, where the upright rectangle is larger than the
        // house itself.
        return new Vector2(cos * width + sin * depth, sin * width + cos * depth);
    }

    // A marked place: a square with its name beneath.
    static Panel Place(Widget panel, string name, Color colour, WordIDs label)
    {
        var marker = panel.Add(new Panel(name) { color = colour, raycastTarget = false, sizeDelta = new Vector2(MapDrawing.PlaceSize) });
        // Subtracting 100, half the label's width of 200, centres the name under the marker. For a
        // marker of 60 the label would run from -70 to 130, whose middle is 30, the marker's own
        // middle.
        marker.Add(new Text(name + "_Label", Loc.Get(label)) { fontSize = 30, alignment = TextAlign.Center, background = new Color(0, 0, 0, 0.55f) })
            .At(MapDrawing.PlaceSize / 2 - 100, MapDrawing.PlaceSize + 4, 200, 40);
        return marker;
    }

    static void Buttons(Widget panel, GameCanvas c, Minimap map)
    {
        var close = Button(panel, "Button_MapClose", Loc.Get(WordIDs.Map_Close), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 30), new Vector2(220, 86), c.Click_MapClose);
        c.Button_MapClose = close;

        // The pivot is at half the button's height, so offsets of -60 and 60 with a height of 100
        // leave a gap of 20 between the two zoom buttons.
        Button(panel, "Button_ZoomIn", "+", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-30, -60), new Vector2(100, 100), map.Click_ZoomIn).label.fontSize = 60;
        Button(panel, "Button_ZoomOut", "-", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-30, 60), new Vector2(100, 100), map.Click_ZoomOut).label.fontSize = 60;

        // The bottom left corner, as Y grows downwards. The four arrows form a cross on a grid of
        // 110, the button's 100 plus a gap of 10: columns at 30, 140 and 250, rows at -30, -140
        // and -250. Changing the arrow size means changing these offsets too.
        var corner = new Vector2(0, 1);
        var arrow = new Vector2(100, 100);
        Button(panel, "Button_MapTop", "↑", corner, corner, new Vector2(140, -250), arrow, map.Click_Top);
        Button(panel, "Button_MapLeft", "←", corner, corner, new Vector2(30, -140), arrow, map.Click_Left);
        Button(panel, "Button_MapRight", "→", corner, corner, new Vector2(250, -140), arrow, map.Click_Right);
        Button(panel, "Button_MapDown", "↓", corner, corner, new Vector2(140, -30), arrow, map.Click_Down);

        var bottom = new Vector2(0.5f, 1);
        c.Button_FastTravel = Button(panel, "Button_FastTravel", Loc.Get(WordIDs.Map_TravelHome), bottom, bottom, new Vector2(0, -40), new Vector2(440, 96), map.Click_GoHomeFast);
        // Runs the same click as the paid button below it. It starts hidden, and the Minimap gets
        // the reference through tutorialGoHome. Its offset of -156 leaves 20 between the two
        // buttons, each 96 high.
        var free = Button(panel, "Button_TutorialGoHome", Loc.Get(WordIDs.Map_TravelHomeFree), bottom, bottom, new Vector2(0, -156), new Vector2(440, 96), map.Click_GoHomeFast);
        free.background.color = new Color(0.16f, 0.5f, 0.26f, 0.95f);
        free.label.color = Gold;
        free.SetActive(false);
        map.tutorialGoHome = free;
    }

    static Panel HowToGo(Widget panel, Minimap map)
    {
        var choice = panel.Add(new Panel("Panel_HowToGo") { color = new Color(0.08f, 0.09f, 0.14f, 0.96f) });
        choice.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 380));
        choice.Add(new Text("Text_HowToGo", Loc.Get(WordIDs.Map_HowToGo)) { fontSize = 40, alignment = TextAlign.Center }).At(40, 60, 740, 120);
        var gem = choice.Add(new Button("Button_FastHomeGem", Loc.Get(WordIDs.Map_ByGem)));
        gem.At(60, 230, 330, 96);
        // The caption is narrowed to end at 250 of the button's 330, where the gem icon begins.
        gem.label.At(10, 0, 240, 96);
        gem.Add(new Image("Button_FastHomeGem_Icon", "Icon_Gem") { color = GemBlue, raycastTarget = false }).At(250, 22, 52, 52);
        gem.onClick.AddListener(map.Spend_GemForFastHome);
        var advert = choice.Add(new Button("Button_FastHomeAdvert", Loc.Get(WordIDs.Map_ByAdvert)));
        advert.background.color = AdvertColour;
        advert.At(430, 230, 330, 96);
        advert.onClick.AddListener(map.Show_AdForFastHome);
        var close = choice.Add(new Button("Button_HowToGoClose", "X"));
        close.At(756, 14, 50, 50);
        // Closing only hides the choice, so nothing is paid and the map stays as it was.
        close.onClick.AddListener(() => choice.SetActive(false));
        choice.SetActive(false);
        return choice;
    }

    static Button Button(Widget parent, string name, string text, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size, Action click)
    {
        // The button is returned so that callers can still alter it, as the zoom buttons do when
        // they raise the font size from 40 to 60.
        var button = parent.Add(new Button(name, text));
        button.background.color = ButtonColour;
        button.label.fontSize = 40;
        button.Anchor(anchor, pivot, offset, size);
        button.onClick.AddListener(click);
        return button;
    }
}
