using System.Numerics;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The player's part of the play interface: the prompt lines with their action icons and the
/// hold ring beside the crosshair, the interact button's presses and the jump button. The bars and the blood flash
/// belong to the play interface (HudBuilder).
/// </summary>
internal static class PlayerHudBuilder
{
    static readonly Color ButtonTint = new(1f, 1f, 1f, 0.35f);

    public static void Build(InterfacePlaces ui, HeroPlayerScript hero, FirstPersonController controller)
    {
        var canvas = ui.Canvas;
        var main = ui.GameCanvasMain;

        var lines = new Text?[3];
        for (var i = 0; i < lines.Length; i++)
        {
            // The action lines start after their icons.
            var x = i == 0 ? 36 : 36 + PromptIconWidth + 8;
            var line = main.Add(new Text("Text_Info_" + i) { fontSize = i == 0 ? 36 : 30, color = Color.White, raycastTarget = false });
            line.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0f, 0.5f), new Vector2(x, LineY(i)), new Vector2(720, 42));
            lines[i] = line;
        }
        canvas.Text_Info = lines;
        canvas.Image_Interaction1 = PromptIcon(main, "Image_Interaction1", 1);
        canvas.Image_Interaction2 = PromptIcon(main, "Image_Interaction2", 2);
        PromptIconSprites(canvas);

        var ring = main.Add(new Image("ImageToFill") { color = new Color(1f, 0.85f, 0.3f, 0.9f), raycastTarget = false });
        ring.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(160, 14));
        ring.SetActive(false);
        canvas.ImageToFill = ring;

        // The play interface built the interact button (with its pulse); the player's presses go through it.
        var interact = canvas.Interact_Button;
        if (interact == null)
        {
            interact = main.Add(new Button("Interact_Button", "E"));
            interact.background.color = ButtonTint;
            interact.label.fontSize = 56;
            interact.Anchor(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-70, -250), new Vector2(170, 170));
            interact.SetActive(false);
            canvas.Interact_Button = interact;
        }
        interact.PointerDown += _ => hero.OnPointerDown();
        interact.PointerUp += _ => hero.OnPointerUp();

        // Touch only: hidden with the stick while the game is played with keys and mouse.
        var jump = ui.Touch.Group(main, "TouchControls_Jump").Add(new Image("Button_Jump", "Icon_Jump") { color = ButtonTint });
        // Left of the guard switch in the bottom-right corner.
        jump.Anchor(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-320, -30), new Vector2(150, 150));
        jump.PointerDown += _ => controller.Jump();
    }

    const float PromptIconWidth = 150;
    const float PromptIconHeight = 64;

    // The name sits by the crosshair; each action line is as tall as its icon.
    static float LineY(int line) => line == 0 ? -8 : 53 + (line - 1) * (PromptIconHeight + 6);

    // An action's icon at the start of its prompt line.
    static Image PromptIcon(Widget main, string name, int line)
    {
        var icon = main.Add(new Image(name) { color = new Color(0.08f, 0.08f, 0.1f, 0.72f), raycastTarget = false });
        icon.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0f, 0.5f), new Vector2(36, LineY(line)), new Vector2(PromptIconWidth, PromptIconHeight));
        icon.SetActive(false);
        return icon;
    }

    // The action pictures: until they are drawn as pictures, each is the action's word.
    static void PromptIconSprites(GameCanvas c)
    {
        c.Interaction_MouseLeft = "Mouse";
        c.Interaction_Talk = "Talk";
        c.Interaction_Open = "Open";
        c.Interaction_Type = "Type";
        c.Interaction_Read = "Read";
        c.Interaction_Grab = "Grab";
        c.Interaction_Follow = "Follow";
        c.Interaction_Design = "Design";
        c.Interaction_Ride = "Ride";
        c.Interaction_GetOn = "Get on";
        c.Interaction_Sleep = "Sleep";
        c.Interaction_Rent = "Rent";
        c.Interaction_Ring = "Ring";
        c.Interaction_Sit = "Sit";
        c.Interaction_Train = "Train";
    }
}
