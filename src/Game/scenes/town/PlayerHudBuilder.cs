using System.Numerics;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The player's part of the play interface: the health and stamina bars with the refill button,
/// the prompt lines and the hold ring beside the crosshair, the interact and jump buttons, and
/// the blood flash over everything.
/// </summary>
internal static class PlayerHudBuilder
{
    static readonly Color Backing = new(0.05f, 0.05f, 0.08f, 0.55f);
    static readonly Color HealthRed = new(0.85f, 0.16f, 0.14f);
    static readonly Color StaminaGreen = new(0.35f, 0.8f, 0.3f);
    static readonly Color ButtonTint = new(1f, 1f, 1f, 0.35f);

    public static void Build(InterfacePlaces ui, HeroPlayerScript hero, FirstPersonController controller)
    {
        var canvas = ui.Canvas;
        var main = ui.GameCanvasMain;

        var vitals = main.Add(new Panel("Panel_Vitals") { color = Color.Clear, raycastTarget = false });
        vitals.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(560, 76));
        canvas.Image_Health = Bar(vitals, "Health", 0, HealthRed);
        canvas.Image_Stamina = Bar(vitals, "Stamina", 1, StaminaGreen);
        var refill = vitals.Add(new Image("Button_RefillStamina", "Icon_RefillStamina") { color = StaminaGreen });
        refill.At(530, 40, 30, 30);
        refill.SetActive(false);
        canvas.Button_RefillStamina = refill;

        var lines = new Text?[3];
        for (var i = 0; i < lines.Length; i++)
        {
            var line = main.Add(new Text("Text_Info_" + i) { fontSize = i == 0 ? 36 : 30, color = Color.White });
            line.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0f, 0.5f), new Vector2(36, -8 + i * 42), new Vector2(720, 42));
            lines[i] = line;
        }
        canvas.Text_Info = lines;

        var ring = main.Add(new Image("ImageToFill") { color = new Color(1f, 0.85f, 0.3f, 0.9f), raycastTarget = false });
        ring.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(160, 14));
        ring.SetActive(false);
        canvas.ImageToFill = ring;

        var interact = main.Add(new Button("Interact_Button", "E"));
        interact.background.color = ButtonTint;
        interact.label.fontSize = 56;
        interact.Anchor(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-70, -250), new Vector2(170, 170));
        interact.PointerDown += _ => hero.OnPointerDown();
        interact.PointerUp += _ => hero.OnPointerUp();
        interact.SetActive(false);
        canvas.Interact_Button = interact;

        var jump = main.Add(new Image("Button_Jump", "Icon_Jump") { color = ButtonTint });
        jump.Anchor(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-70, -60), new Vector2(150, 150));
        jump.PointerDown += _ => controller.Jump();

        var blood = ui.GameCanvasMain.Add(new Image("Image_Sprite_Blood") { color = new Color(0.7f, 0f, 0f, 0f), raycastTarget = false });
        blood.Stretch();
        blood.SetActive(false);
        canvas.Image_Sprite_Blood = blood;
    }

    static Image Bar(Widget parent, string name, int row, Color colour)
    {
        var frame = parent.Add(new Image("Panel_" + name) { color = Backing, raycastTarget = false });
        frame.At(0, row * 40, 520, 30);
        var fill = frame.Add(new Image("Image_" + name) { color = colour, raycastTarget = false });
        fill.Span(Vector2.Zero, Vector2.One, 3, 3, 3, 3);
        return fill;
    }
}
