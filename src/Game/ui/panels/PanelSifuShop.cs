using Courtyard.Player;
using Engine.Core;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The master's shop panel: the move description and the Buy button. For now its mini-game step
/// is won at once; the master's learning mini-games come with the shops.
/// </summary>
public sealed class PanelSifuShop : Behaviour
{
    public static PanelSifuShop? Instance
    {
        get => Singleton<PanelSifuShop>.Get();
        private set => Singleton<PanelSifuShop>.Set(value);
    }

    public Text? text_Description;
    public Button? Button_buy;

    protected override void Awake() => Instance = this;

    protected override void Start() => Button_buy?.SetActive(false);

    protected override void OnDestroy() => Singleton<PanelSifuShop>.Clear(this);

    /// <summary>Opens mini-game <paramref name="z"/> of the chosen move; for now the player wins it at once.</summary>
    public void Show_Mechanic(int z) => MoveManager.Instance?.BuyCertainly();
}
