using Courtyard.Core;
using Courtyard.Story.Arena;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// The map screen: opening and closing it round the player, who stays frozen while it shows.
public sealed partial class GameCanvas
{
    public Widget? MapPanel;

    /// <summary>The map's view object (its <see cref="Minimap"/> and <see cref="MapCamera"/>).</summary>
    public GameObject? MapPanelCamera;

    public Widget? Button_MapClose;

    public bool IsMapShown => MapPanel != null && Panels.IsOpen(MapPanel);

    /// <summary>The map button: the map opens from free play with the main camera on.</summary>
    public void Click_Map()
    {
        if (isPaused || isGameOver) return;
        if (OrganizerScript.Instance is { tourmanentInProcess: true }) return;
        if (Panel_ShopDesign is { activeInHierarchy: true }) return;
        var manager = AdvancedGameManager.Instance;
        if (manager == null || manager.CurrentMode is not (Mode.Free or Mode.Map)) return;
        if (manager.CameraMain is not { activeInHierarchy: true }) return;
        ToggleMap();
        if (Button_Map != null)
        {
            Tween.Kill(Button_Map);
            Button_Map.localScale = System.Numerics.Vector2.One;
        }
    }

    /// <summary>The map's close button (and the map key while it shows); hidden while the player must travel home.</summary>
    public void Click_MapClose()
    {
        if (isGameOver || !IsMapShown || Button_MapClose is not { activeSelf: true }) return;
        ToggleMap();
    }

    /// <summary>Opens the map (player frozen, main camera off) or closes it (all of it back).</summary>
    public void ToggleMap()
    {
        if (MapPanel == null) return;
        var manager = AdvancedGameManager.Instance;
        if (IsMapShown)
        {
            MapPanelCamera?.SetActive(false);
            manager?.CameraMain?.SetActive(true);
            Panels.Hide(MapPanel);
            return;
        }
        if (isGameOver) return;
        Panels.Show(MapPanel, Mode.Map, PlayerFreeze.Player);
        // The go-home step at night: the player must travel home, so the map cannot be closed.
        Button_MapClose?.SetActive(!Minimap.MustTravelHome);
        MapPanelCamera?.SetActive(true);
        manager?.CameraMain?.SetActive(false);
    }
}
