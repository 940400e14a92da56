/*
 * Lays out two hidden widget trees under the given root, the advert card on its dimming panel and
 * the banner strip, then hands them to a new HouseAdvertPanel component. Nothing here runs the
 * advert: the component's Open later shows the panel, fills in the tip and counts down, and
 * SetBanner switches the strip.
 */
using System.Numerics;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Services;

/// <summary>
/// Builds the house advert (hidden, over everything) and the house banner's strip at the bottom
/// centre, for the town and the menu alike.
/// </summary>
public static class HouseAdvertScreen
{
    static readonly Color Dim = new(0f, 0f, 0f, 0.72f);
    static readonly Color Card = new(0.1f, 0.16f, 0.26f, 0.98f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color BannerColour = new(0.1f, 0.16f, 0.26f, 0.92f);

    public static HouseAdvertPanel Build(World world, Widget root)
    {
        var panel = root.Add(new Panel("Panel_HouseAdvert") { color = Dim });
        panel.Stretch();
        var card = panel.Add(new Panel("HouseAdvert_Card") { color = Card });
        card.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 560));
        card.Add(new Text("HouseAdvert_Title", Loc.Get(WordIDs.HouseAdvert_Title)) { fontSize = 50, color = Gold, alignment = TextAlign.Center })
            .At(40, 40, 920, 70);
        // Left without text because Open sets the next tip each time.
        var tip = card.Add(new Text("Text_HouseAdvertTip") { fontSize = 40, alignment = TextAlign.Center });
        tip.At(70, 150, 860, 190);
        // Stays hidden until a rewarded advert's countdown ends; Open hides it again for the next
        // one.
        var reward = card.Add(new Text("Text_HouseAdvertReward", Loc.Get(WordIDs.HouseAdvert_Reward)) { fontSize = 32, color = Gold, alignment = TextAlign.Center });
        reward.At(70, 350, 860, 50);
        reward.SetActive(false);
        var close = card.Add(new Button("Button_HouseAdvertClose", Loc.Get(WordIDs.HouseAdvert_Close)));
        // Centred on the 1000-wide card: 360 + 280 + 360.
        close.At(360, 430, 280, 84);
        panel.SetActive(false);

        // Neither the strip nor its text is a raycast target, so the banner does not take clicks
        // meant for what lies under it.
        var banner = root.Add(new Panel("Banner_House") { color = BannerColour, raycastTarget = false });
        banner.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1280, 100));
        banner.Add(new Text("Banner_House_Text", Loc.Get(WordIDs.HouseAdvert_Tip_1)) { fontSize = 30, alignment = TextAlign.Center, raycastTarget = false })
            .At(20, 28, 1240, 44);
        banner.SetActive(false);

        // Awake hooks the click through Button_Close and skips a null one, so the fields must be
        // set before it runs.
        return new GameObject(world, "HouseAdvertPanel").AddComponent<HouseAdvertPanel>(p =>
        {
            p.Panel_HouseAdvert = panel;
            p.Text_Tip = tip;
            p.Text_Reward = reward;
            p.Button_Close = close;
            p.Banner = banner;
        });
    }
}
