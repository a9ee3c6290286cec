/*
 * Builds the battle HUD without a window and checks that the pictures in its unit panel cards
 * exist in the shared sprite atlas. A second test reads the close icon's pixels, because a tint
 * multiplies the colour and only white takes it on unchanged.
 */
using Mazekeep.Battle.Hud;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Desktop.Tests.Art;

public sealed class UnitPanelSpritesTests : IClassFixture<AtlasFixture>
{
    private readonly AtlasFixture fixture;

    public UnitPanelSpritesTests(AtlasFixture fixture) => this.fixture = fixture;

    [Fact]
    public void Every_picture_of_the_unit_panel_is_painted()
    {
        var log = new Log { WriteToConsole = false };
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = log, Localization = new Localizer(log) });
        var hud = BattleHudBuilder.Build(UiFactory.Canvas(engine, "Canvas"), engine.Localization);
        var missing = new List<string>();
        // The stack replaces recursion: each card's root goes in first, and every popped node
        // pushes its children, so nested pictures are reached. Visiting order does not matter.
        var pending = new Stack<Transform>(hud.UnitPanel.Cards.Select(c => c.UnderBar_ProFession.Transform));
        var images = 0;
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            // Nodes without an Image or with a null sprite are not counted, but their children are
            // still visited.
            if (node.GameObject.GetComponent<Image>() is { Sprite: { } sprite })
            {
                images++;
                if (!fixture.Atlas.TryGet(sprite, out _)) missing.Add($"{node.GameObject.Name}: {sprite}");
            }
            foreach (var child in node.Children) pending.Push(child);
        }
        Assert.Empty(missing);
        // Without this floor, a walk that found no pictures would pass with nothing missing.
        Assert.True(images > 5 * 30, $"only {images} pictures in the cards");
    }

    [Fact]
    public void The_close_cross_is_pure_white_for_the_host_to_tint()
    {
        Assert.True(fixture.Atlas.TryGet("icon/close", out var region));
        var offWhite = 0;
        AtlasPixels.ForEach(fixture.Atlas, region, (r, g, b, a) =>
        {
            if (a > 16 && (r < 250 || g < 250 || b < 250)) offWhite++;
        });
        Assert.Equal(0, offWhite);
    }
}
