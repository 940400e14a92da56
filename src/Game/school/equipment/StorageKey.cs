using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Courtyard.Equipment;

/// <summary>
/// On the desktop, I opens and closes the storage as the inventory icon does: while the mouse
/// looks around, the icon is out of the pointer's reach. Keys that go into typing in a field are the field's.
/// </summary>
public sealed class StorageKey : Behaviour
{
    public const KeyCode Key = KeyCode.I;

    Canvas? ui;

    protected override void Awake() => ui = Canvas.Of(gameObject.World);

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key) || ui is { IsTyping: true }) return;
        if (MechanicSelectionManager.Instance is not { } modes) return;
        if (modes.Panel_Inventory is { activeSelf: true })
        {
            modes.Hide_Inventory();
            return;
        }
        if (GameCanvas.Instance is not { isPaused: false, isGameOver: false }) return;
        if (AdvancedGameManager.Instance?.CurrentMode != Mode.Free) return;
        modes.Show_Inventory();
    }
}
