using Courtyard.Player;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The master's shop panel: the move cards with their description and the Buy button (the tab
/// content), and the mini-games' panel that takes their place while the master teaches. While a
/// mini-game runs the panel's backing goes, so the master can be watched.
/// </summary>
public sealed class PanelSifuShop : Behaviour
{
    public static PanelSifuShop? Instance
    {
        get => Singleton<PanelSifuShop>.Get();
        private set => Singleton<PanelSifuShop>.Set(value);
    }

    /// <summary>The shop's panel; showing it hides the description until a card is chosen.</summary>
    public Panel? Panel;

    public Text? text_Description;
    public Button? Button_buy;
    public Widget? TabContent;
    public Widget? Panel_Mechanics_Main;

    Color backing;

    protected override void Awake()
    {
        Instance = this;
        if (Panel != null)
        {
            backing = Panel.color;
            Panel.Enabled += Shown;
        }
    }

    protected override void Start() => Button_buy?.SetActive(false);

    protected override void OnDestroy()
    {
        if (Panel != null) Panel.Enabled -= Shown;
        Singleton<PanelSifuShop>.Clear(this);
    }

    void Shown() => text_Description?.SetActive(false);

    /// <summary>Opens mini-game <paramref name="z"/> in place of the cards.</summary>
    public void Show_Mechanic(int z)
    {
        TabContent?.SetActive(false);
        Panel_Mechanics_Main?.SetActive(true);
        if (Panel != null) Panel.color = Color.Clear;
        if (MasterMechanicsScript.Instance is { } mechanics) mechanics.Show_Mechanic(z);
        else MoveManager.Instance?.BuyCertainly();
    }

    /// <summary>The cards again, after a mini-game.</summary>
    public void ShowTabContent()
    {
        TabContent?.SetActive(true);
        if (Panel != null) Panel.color = backing;
    }
}
