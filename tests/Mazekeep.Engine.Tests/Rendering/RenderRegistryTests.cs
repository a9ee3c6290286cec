/*
 * Checks the order in which the engine hands out sprites for drawing: lower SortingOrder first,
 * and creation order among equals. The tests add, change, hide and destroy sprites through
 * RenderingFixture and read the result as names from DrawOrder. The last test measures that
 * collecting into an existing list allocates no memory.
 */
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Engine.Tests.Rendering;

public class RenderRegistryTests
{
    [Fact]
    public void SpritesComeBySortingOrderThenCreation()
    {
        var f = new RenderingFixture();
        f.Sprite("tower", 2);
        f.Sprite("floor", 0);
        f.Sprite("monster", 1);
        f.Sprite("wall", 0);

        Assert.Equal(new[] { "floor", "wall", "monster", "tower" }, f.DrawOrder());
    }

    [Fact]
    public void ChangingASortingOrderMovesTheSprite()
    {
        var f = new RenderingFixture();
        var floor = f.Sprite("floor");
        f.Sprite("monster", 1);
        f.Sprite("wall");
        // Reading the order before the change means the second read must notice the new
        // SortingOrder and cannot reuse the first result.
        Assert.Equal(new[] { "floor", "wall", "monster" }, f.DrawOrder());

        floor.SortingOrder = 5;

        Assert.Equal(new[] { "wall", "monster", "floor" }, f.DrawOrder());
    }

    [Fact]
    public void DormantSpritesLeaveAndReturnToTheirPlace()
    {
        var f = new RenderingFixture();
        var a = f.Sprite("a");
        f.Sprite("b");
        var c = f.Sprite("c", active: false);
        f.Sprite("d");
        Assert.Equal(new[] { "a", "b", "d" }, f.DrawOrder());

        a.GameObject.SetActive(false);
        // Sprite c was created asleep and wakes only now, yet it lands between b and d, where its
        // creation puts it.
        c.GameObject.SetActive(true);
        Assert.Equal(new[] { "b", "c", "d" }, f.DrawOrder());

        // Enabled is set while the object is still inactive, then the object wakes. The sprite
        // must be listed once after both calls.
        a.Enabled = true;
        a.GameObject.SetActive(true);
        f.Engine.Destroy(c.GameObject);
        // Destroy takes effect at the end of a frame, so c would still be listed without this
        // tick.
        f.Engine.Tick();
        Assert.Equal(new[] { "a", "b", "d" }, f.DrawOrder());
        Assert.Equal(3, f.Engine.Rendering.SpriteCount);
    }

    [Fact]
    public void CollectingIntoAReusedListAllocatesNothing()
    {
        var f = new RenderingFixture();
        var sprites = new List<SpriteRenderer>();
        for (var i = 0; i < 100; i++) sprites.Add(f.Sprite($"s{i}", i % 7));
        var into = new List<SpriteRenderer>();
        // This change and the collect after it are a warm-up: the list grows to 100 entries and
        // the sorting path has run once before measuring starts.
        sprites[0].SortingOrder = 9;
        f.Engine.Rendering.CollectSprites(into);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            // Orders were i % 7 and become frame % 5, so most rounds really change a value, for
            // example sprite 5 from 5 to 0, and the collect has to sort again.
            sprites[frame].SortingOrder = frame % 5;
            f.Engine.Rendering.CollectSprites(into);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // After 60 rounds the list still holds 100 sprites, so collecting replaces the contents
        // instead of appending.
        Assert.Equal(100, into.Count);
    }
}
