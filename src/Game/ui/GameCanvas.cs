using Engine.Core;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The in-game canvas: the one place every part of the game goes to show counters, notices and
/// panels. Its members stay on this facade; each family of widgets has its logic in a file of its
/// own (hud/ for the counters, blink and floating notices).
/// </summary>
public sealed partial class GameCanvas : Behaviour
{
    public static GameCanvas? Instance
    {
        get => Singleton<GameCanvas>.Get();
        private set => Singleton<GameCanvas>.Set(value);
    }

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add("Blink", Blink);
        Handlers.Add("UpdateStatus", UpdateStatus);
        Handlers.Add("Show_GameUI", Show_GameUI);
        Handlers.Add("Hide_GameUI", Hide_GameUI);
        Handlers.Add("Hide_Level2", Hide_Level2);
        Handlers.Add("Show_AmcaWarning", Show_AmcaWarning);
        Handlers.Add(nameof(Show_GetOffCart), Show_GetOffCart);
    }

    protected override void Start() => ShowSchoolFiguresByStage();

    protected override void OnDestroy() => Singleton<GameCanvas>.Clear(this);
}
