/*
 * Covers naming layers, turning names into masks and testing a layer against a mask. The lookup
 * tests share the definitions made by Layers, while the bad-definition test builds its own stage
 * because it also reads the engine's log.
 */
using Mazekeep.Engine.Physics;

namespace Mazekeep.Engine.Tests.Physics;

public class PhysicsLayersTests
{
    /// <summary>
    /// Layer 0 is not defined here, yet the tests find it as "Default". A fresh stage per call
    /// keeps definitions from leaking between cases.
    /// </summary>
    private static PhysicsLayers Layers()
    {
        var layers = new PhysicsStage().Physics.Layers;
        layers.Define(8, "Monster");
        layers.Define(9, "Wall");
        layers.Define(31, "Top");
        return layers;
    }

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Monster", 8)]
    [InlineData("Top", 31)]
    [InlineData("monster", -1)]
    [InlineData("Nowhere", -1)]
    public void Names_map_to_their_layer_or_minus_one(string name, int expected) =>
        Assert.Equal(expected, Layers().NameToLayer(name));

    [Theory]
    [InlineData(new[] { "Monster" }, 1 << 8)]
    [InlineData(new[] { "Monster", "Wall" }, (1 << 8) | (1 << 9))]
    [InlineData(new[] { "Default", "Top" }, 1 | int.MinValue)]
    [InlineData(new[] { "Wall", "Nowhere" }, 1 << 9)]
    [InlineData(new string[0], 0)]
    public void A_mask_has_the_bits_of_the_named_layers(string[] names, int expected) =>
        Assert.Equal(expected, Layers().GetMask(names));

    /// <summary>
    /// Two indexes just outside 0 to 31, an empty name, and a name that layer 9 already holds.
    /// </summary>
    [Theory]
    [InlineData(-1, "Bad")]
    [InlineData(32, "Bad")]
    [InlineData(5, "")]
    [InlineData(5, "Wall")]
    public void A_bad_definition_is_logged_and_changes_nothing(int index, string name)
    {
        var stage = new PhysicsStage();
        var layers = stage.Physics.Layers;
        layers.Define(9, "Wall");

        layers.Define(index, name);

        Assert.Equal(9, layers.NameToLayer("Wall"));
        Assert.Null(layers.LayerToName(5));
        Assert.Contains(stage.Engine.Log.Recent, line => line.Level == Mazekeep.Engine.Core.LogLevel.Error);
    }

    [Theory]
    [InlineData(0, PhysicsLayers.AllLayers, true)]
    [InlineData(31, PhysicsLayers.AllLayers, true)]
    [InlineData(8, 1 << 8, true)]
    [InlineData(8, 1 << 9, false)]
    [InlineData(32, PhysicsLayers.AllLayers, false)]
    [InlineData(-1, PhysicsLayers.AllLayers, false)]
    public void Only_layers_0_to_31_can_be_in_a_mask(int layer, int mask, bool expected) =>
        Assert.Equal(expected, PhysicsLayers.InMask(layer, mask));
}
