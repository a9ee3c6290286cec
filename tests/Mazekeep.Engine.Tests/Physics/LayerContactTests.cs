/*
 * Covers the table of layer pairs that may not touch, through the trigger events the stage
 * records. Each test sets the rules, places overlapping shapes, ticks, and reads the events by
 * frame number, the first tick being frame 1.
 */
namespace Mazekeep.Engine.Tests.Physics;

public class LayerContactTests
{
    private const int Ranges = 3, Shots = 4, Walkers = 5;

    [Fact]
    public void Ignored_layer_pairs_report_no_contacts_while_every_other_pair_still_does()
    {
        var stage = new PhysicsStage();
        stage.Physics.Layers.IgnoreLayerCollision(Ranges, Shots);
        stage.Physics.Layers.IgnoreLayerCollision(Ranges, Ranges);
        // All four shapes overlap one another, making six pairs. The two rules remove three of
        // them, and the other three give two events each.
        stage.Circle("range", 0f, 0f, 2f, trigger: true, layer: Ranges);
        stage.Circle("range2", 1f, 0f, 2f, trigger: true, layer: Ranges);
        stage.Circle("shot", 0.5f, 0f, 0.2f, trigger: true, layer: Shots);
        stage.Circle("walker", 0.5f, 0.3f, 0.2f, layer: Walkers);

        stage.Tick();

        Assert.Equal(
            ["range enter walker", "walker enter range", "range2 enter walker", "walker enter range2", "shot enter walker", "walker enter shot"],
            stage.EventsOf(1));
        // Asked in the reverse order of the call above, since a rule holds both ways round.
        Assert.True(stage.Physics.Layers.GetIgnoreLayerCollision(Shots, Ranges));
    }

    [Fact]
    public void A_pair_allowed_again_reports_contacts_from_the_next_move()
    {
        var stage = new PhysicsStage();
        stage.Physics.Layers.IgnoreLayerCollision(Ranges, Walkers);
        stage.Circle("range", 0f, 0f, 2f, trigger: true, layer: Ranges);
        var walker = stage.Circle("walker", 0.5f, 0f, 0.2f, layer: Walkers);
        stage.Tick();
        Assert.Empty(stage.EventsOf(1));

        stage.Physics.Layers.IgnoreLayerCollision(Ranges, Walkers, ignore: false);
        // The walker stays well inside the range, so the enter comes from the lifted rule and not
        // from crossing the edge.
        PhysicsStage.MoveTo(walker, 0.6f, 0f);
        stage.Tick();

        Assert.Equal(["range enter walker", "walker enter range"], stage.EventsOf(2));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 32)]
    public void A_layer_outside_the_32_is_logged_and_changes_nothing(int a, int b)
    {
        var stage = new PhysicsStage();
        stage.Physics.Layers.IgnoreLayerCollision(a, b);
        Assert.True(stage.Engine.Log.Contains("outside"));
        // C# shifts wrap at 32, so an unchecked 1 << 32 would land on layer 0 and mark this pair.
        Assert.False(stage.Physics.Layers.GetIgnoreLayerCollision(0, 0));
    }
}
