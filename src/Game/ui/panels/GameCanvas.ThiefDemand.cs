using Engine.Logging;

namespace Courtyard.UI;

// The night thief's demand.
public sealed partial class GameCanvas
{
    /// <summary>Somebody refused a thief tonight; cleared at every dusk.</summary>
    public bool warningNotAccepted;

    /// <summary>The thief's "your money or your life". The demand panel itself comes with the thieves.</summary>
    public void Show_Warning_YourMoneyOrYourLife() => Debug.Log("GameCanvas: a thief demands money.");

    /// <summary>The refusal: from now on tonight's thieves fight.</summary>
    public void Click_RejectGivingBribe()
    {
        warningNotAccepted = true;
        Debug.Log("GameCanvas: the thief's demand was refused.");
    }
}
