using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The booster row of the play interface made drinkable: each potion picture becomes a button that
/// drinks one from the stock, with its stock counter, and an arrow over the stamina and strength
/// potions for the first-time offers. The drinking itself is the mode panel's.
/// </summary>
internal static class BoostersBuilder
{
    public static void Build(World world, GameCanvas canvas)
    {
        var manager = new GameObject(world, "MechanicSelectionManager").AddComponent<MechanicSelectionManager>();
        var row = AdvancedGameManager.Instance?.Panel_Booster ?? Canvas.Of(world).Find("Panel_Booster");
        if (row == null) return;
        foreach (var potion in Enum.GetValues<SmugglerItemType>())
        {
            var picture = row.Find("Booster_" + potion);
            if (picture == null) continue;
            if (picture is Image image) image.color = SmugglerShopBuilder.PotionColours[(int)potion];
            var kind = (int)potion;
            var button = picture.Add(new Button("Button_Booster_" + potion));
            button.background.color = Color.Clear;
            button.Stretch();
            button.onClick.AddListener(() => manager.Use_Booster(kind));
            var count = picture.Add(new Text("Text_Booster_" + potion, "0") { fontSize = 26, alignment = TextAlign.Right, raycastTarget = false });
            count.At(30, 44, 42, 30);
            Wire(canvas, manager, potion, count);
            if (potion is SmugglerItemType.StaminaIncreaser or SmugglerItemType.ExtraHitPower)
            {
                // The jump arrow turned to point down at the potion.
                var arrow = picture.Add(new Image("Pointer_" + potion, "Icon_Jump") { color = ShopPanelsBuilder.Gold, rotation = 180, raycastTarget = false });
                // Centre-pivoted, so the half turn keeps it over its potion.
                arrow.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(38, -46), new Vector2(60, 60));
                arrow.SetActive(false);
                if (potion == SmugglerItemType.StaminaIncreaser) canvas.Pointer_Stamina_Use = arrow;
                else canvas.Pointer_DamageBooster_Use = arrow;
            }
        }
    }

    static void Wire(GameCanvas canvas, MechanicSelectionManager manager, SmugglerItemType potion, Text count)
    {
        switch (potion)
        {
            case SmugglerItemType.ExtraSpeed: canvas.Text_ExtraSpeed2 = manager.Text_ExtraSpeed2 = count; break;
            case SmugglerItemType.ExtraHitPower: canvas.Text_ExtraPower2 = manager.Text_ExtraPower2 = count; break;
            case SmugglerItemType.DamageDecreaser: canvas.Text_DamageDecreaser2 = manager.Text_DamageDecreaser2 = count; break;
            case SmugglerItemType.StaminaIncreaser: canvas.Text_ExtraStamina2 = manager.Text_ExtraStamina2 = count; break;
            case SmugglerItemType.HealthIncreaser: canvas.Text_ExtraHealth2 = manager.Text_ExtraHealth2 = count; break;
        }
    }
}
