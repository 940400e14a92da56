namespace Courtyard.UI;

// Until the smuggler's shop and the booster buttons show potion stocks, there is nothing to refresh.
public sealed partial class GameCanvas
{
    /// <summary>Writes the potion stocks on the shop and the booster buttons.</summary>
    public void UpdateBoosterAmounts()
    {
    }
}
