using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The game-flow keys: Esc (and the pad's Start, the "Cancel" button) pauses and continues, Tab
/// toggles the tool-mode panel, M opens and closes the map. Keys that end or go into typing in a
/// text field are the field's.
/// </summary>
public sealed class GameFlowInput : Behaviour
{
    public const KeyCode ToolPanelKey = KeyCode.Tab;
    public const KeyCode MapKey = KeyCode.M;

    // The Esc that ends typing reaches the interface before the frame, which then sees no field typing.
    bool typedLastFrame;
    Canvas? ui;

    protected override void Awake() => ui = Canvas.Of(gameObject.World);

    protected override void Update()
    {
        var canvas = GameCanvas.Instance;
        if (canvas == null || ui == null || ui.IsTyping || typedLastFrame) return;
        if (Input.GetButtonDown(InputNames.Cancel)) canvas.Click_Button_Pause();
        if (Input.GetKeyDown(ToolPanelKey)) canvas.Click_Tab();
        if (Input.GetKeyDown(MapKey))
        {
            if (canvas.IsMapShown) canvas.Click_MapClose();
            else canvas.Click_Map();
        }
    }

    protected override void LateUpdate() => typedLastFrame = ui?.IsTyping ?? false;
}
