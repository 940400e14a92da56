using Engine.Core;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The move inventory's panel: the chosen move's description and its demonstration. For now the
/// demonstration is a picture named after the video; opening and closing come with the panels.
/// </summary>
public sealed class PanelMoveInventory : Behaviour
{
    public static PanelMoveInventory? Instance
    {
        get => Singleton<PanelMoveInventory>.Get();
        private set => Singleton<PanelMoveInventory>.Set(value);
    }

    public Text? text_Description;

    /// <summary>Where the chosen move's demonstration plays.</summary>
    public Image? videoPlayer;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<PanelMoveInventory>.Clear(this);
}
