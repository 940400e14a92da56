namespace Courtyard.Story.Championships;

/// <summary>The championships' numbers: a round's odds and what a result pays.</summary>
public static class ChampionshipOdds
{
    /// <summary>The most a student's level above the requirement adds to the odds.</summary>
    public const int LevelCap = 50;

    /// <summary>Coins a lost championship adds to the fee for each round won.</summary>
    public const int CoinsPerRoundWon = 25;

    /// <summary>
    /// The chance, in percent, that the student wins a round: its level above the requirement
    /// (capped), the moves it knows and a quarter of the school's happiness, halves to even.
    /// </summary>
    public static int RoundChance(int level, int neededLevel, int knownMoves, int happiness) =>
        Math.Min(LevelCap, 25 + 2 * (level - neededLevel)) + 4 * knownMoves + (int)Math.Round(happiness * 0.25, MidpointRounding.ToEven);

    /// <summary>Coins and experience the championship pays at its end.</summary>
    public static (int coins, int experience) Reward(ChampionshipItem c, bool won, int roundsWon) =>
        won ? (3 * c.JoiningPrice, c.TotalTurn)
            : (roundsWon > 0 ? c.JoiningPrice + CoinsPerRoundWon * roundsWon : 0, roundsWon);
}
