/*
 * A non-empty data directory shows that the game assembly loads.
 */
namespace Game.Tests;

public class SmokeTests
{
    [Fact]
    public void The_game_assembly_loads() => Assert.False(string.IsNullOrEmpty(Courtyard.GameAssembly.DataDirectory));
}
