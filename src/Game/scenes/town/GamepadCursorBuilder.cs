using Courtyard.Player;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>The gamepad's cursor over the in-game interface: a ring on top of everything, hidden until the stick moves it.</summary>
internal static class GamepadCursorBuilder
{
    public static void Build(InterfacePlaces ui)
    {
        var cursor = ui.GameCanvasMain.Add(new Image("Image_GamepadCursor", "Crosshair") { color = new Color(1f, 0.85f, 0.2f), raycastTarget = false });
        cursor.SetActive(false);
        ui.Canvas.gameObject.AddComponent<GamePadMouseControl>(c => c.cursorImage = cursor);
    }
}
