using Courtyard.Core;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.UI;

// The hint shown once, when the first helper is made.
public sealed partial class GameCanvas
{
    public Panel? Panel_Hint_Cekirge;

    /// <summary>Shows the helper hint the first time only; it raises the story stage to 8.</summary>
    public void Show_Hint_Cekirge()
    {
        if (InterfaceKeys.HintCekirgeShown.Get() != 0) return;
        StageManager.Instance?.UpdateStage(8);
        Panel_Hint_Cekirge?.SetActive(true);
        InterfaceKeys.HintCekirgeShown.Set(1);
        Prefs.Save();
    }
}
