using Courtyard.Interaction;

namespace Courtyard.UI;

// The katana hall's daily-training offer, opened by the katana on its stand.
public sealed partial class GameCanvas
{
    public DailyTrainingScript? dailyTrainingScript;
}
