/*
 * Tests the table that maps layer names to numbers and builds bit masks. LayerMask is static, yet
 * its table belongs to a game, so each test first creates a PhysicsScene to get a fresh one and
 * only then defines names.
 */
using Engine.Physics;

namespace Engine.Tests.PhysicsLayer;

public class LayerTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("Ground", 9)]
    [InlineData("Nowhere", -1)]
    [InlineData("", -1)]
    public void Names_map_to_layers_both_ways(string name, int layer)
    {
        _ = new PhysicsScene();
        LayerMask.Define(9, "Ground");
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        // The way back is checked only for real layers, since -1 stands for an unknown name.
        if (layer >= 0) Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Fact]
    public void Masks_combine_known_names_and_bad_definitions_are_refused()
    {
        var s = new PhysicsScene();
        Assert.True(LayerMask.Define(9, "Ground"));
        // The unknown name adds no bit, so the result is 1 + 512 = 513.
        Assert.Equal((1 << 0) | (1 << 9), LayerMask.GetMask("Default", "Ground", "Unknown"));
        // A name may belong to one layer only, and a mask has 32 bits, so 31 is the highest layer.
        Assert.False(LayerMask.Define(10, "Ground"));
        Assert.False(LayerMask.Define(32, "Sky"));
        Assert.Equal(9, LayerMask.NameToLayer("Ground"));
        Assert.True(s.Runtime.Log.Contains("already layer 9"));
        Assert.Equal("", LayerMask.LayerToName(12));
        LayerMask mask = LayerMask.GetMask("Ground");
        Assert.True(mask.Contains(9));
        Assert.False(mask.Contains(0));
    }

    [Fact]
    public void Each_game_has_its_own_table()
    {
        _ = new PhysicsScene();
        LayerMask.Define(9, "Ground");
        // Creating the second scene switches the static calls to its own table, where layer 9 was
        // not defined.
        _ = new PhysicsScene();
        Assert.Equal(-1, LayerMask.NameToLayer("Ground"));
    }
}
