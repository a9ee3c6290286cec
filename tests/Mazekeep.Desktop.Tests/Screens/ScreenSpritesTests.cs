using Mazekeep.Desktop.Tests.Art;

namespace Mazekeep.Desktop.Tests.Screens;

/// <summary>The screens name their pictures by key only; every key a screen shows must be one the host paints.</summary>
public sealed class ScreenSpritesTests : IClassFixture<AtlasFixture>
{
    private readonly AtlasFixture fixture;

    public ScreenSpritesTests(AtlasFixture fixture) => this.fixture = fixture;

    [Fact]
    public void Every_picture_a_screen_shows_is_in_the_atlas()
    {
        var tour = new ScreenTour("English");
        tour.Walk();
        Assert.DoesNotContain(tour.Sprites, key => !fixture.Atlas.TryGet(key, out _));
        foreach (var key in new[] { "menu/map_1", "menu/map_5", "menu/tab_achievements", "menu/medal_hard", "ui/tab_selected", "icon/check",
                     "menu/badge", "menu/hunt_orbs", "unit/24/idle0", "icon/arrow_right" })
            Assert.Contains(key, tour.Sprites);
    }
}
