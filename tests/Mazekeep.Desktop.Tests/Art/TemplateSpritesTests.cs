using Mazekeep.Combat.Templates;
using Mazekeep.Combat.Units;
using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;
using Mazekeep.Engine.UI;

namespace Mazekeep.Desktop.Tests.Art;

/// <summary>The game names its sprites by key only; every key a template draws must be one the host paints.</summary>
public sealed class TemplateSpritesTests : IClassFixture<AtlasFixture>
{
    // Every state the templates' animators have; a controller answers for the ones it holds.
    private static readonly string[] StateNames =
    {
        TowerFigureStates.Idle, TowerFigureStates.Attack, ProjectileTemplates.Fly, Projectile.Impact, ProjectileTemplates.Spent,
        MonsterAnimations.Walk, MonsterAnimations.Stand, Monster.MonsterDie, MonsterAnimations.Gone, MonsterAnimations.Flinch,
    };

    private readonly AtlasFixture fixture;

    public TemplateSpritesTests(AtlasFixture fixture) => this.fixture = fixture;

    /// <summary>Template name and sprite key of every picture and animation frame of every template the game installs.</summary>
    private static List<(string Template, string Key)> TemplateKeys()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        GameSetup.Install(engine);
        var keys = new List<(string, string)>();
        foreach (var name in engine.Templates.Names.ToList())
        {
            var obj = engine.Templates.Instantiate(name)!;
            foreach (var key in KeysUnder(obj.Transform)) keys.Add((name, key));
        }
        return keys;
    }

    private static IEnumerable<string> KeysUnder(Transform node)
    {
        var obj = node.GameObject;
        if (obj.GetComponent<SpriteRenderer>()?.Sprite is { } drawn) yield return drawn;
        if (obj.GetComponent<Image>()?.Sprite is { } image) yield return image;
        if (obj.GetComponent<Animator>()?.Controller is { } controller)
            foreach (var state in StateNames)
                foreach (var frame in controller.FindState(state)?.Frames ?? [])
                    yield return frame;
        foreach (var child in node.Children)
            foreach (var key in KeysUnder(child))
                yield return key;
    }

    [Fact]
    public void Every_sprite_a_template_draws_is_in_the_atlas()
    {
        var keys = TemplateKeys();
        var missing = keys.Where(k => !fixture.Atlas.TryGet(k.Key, out _)).Select(k => $"{k.Template}: {k.Key}").Distinct().ToList();

        Assert.Empty(missing);
        // The walk reaches hidden children and every state's frames, not only what shows at first.
        var used = keys.Select(k => k.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var key in new[] { "unit/range", "unit/beyond_mark", "unit/21/attack2", "unit/25/idle1", "projectile/holy",
                     "projectile/impact2", "bar/mana_fill", "icon/chevron_up", "monster/0/die3" })
            Assert.Contains(key, used);
    }
}
