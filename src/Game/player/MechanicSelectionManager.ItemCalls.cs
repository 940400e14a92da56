namespace Courtyard.Player;

// The massage's free boosters.
public sealed partial class MechanicSelectionManager
{
    /// <summary>Boosters given by the massage since the scene started, in order.</summary>
    public readonly List<int> MassageBoosters = new();

    /// <summary>Runs booster <paramref name="i"/> (0 to 4) without touching its stock.</summary>
    public void Use_BoosterMassage(int i)
    {
        if (i < 0 || i > 4) return;
        MassageBoosters.Add(i);
        StartSequence(EffectPlayer((SmugglerItemType)i));
    }
}
