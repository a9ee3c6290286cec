namespace Mazekeep.Desktop.Sound;

/// <summary>Every sound of the game, synthesised at start-up.</summary>
public static class SoundBank
{
    private static IEnumerable<Func<SynthClip>> Recipes() =>
        new Func<SynthClip>[] { CalmTheme.Create, BattleTheme.Create }
            .Concat(UiEffects.All())
            .Concat(CombatEffects.All())
            .Concat(HeroEffects.All())
            .Concat(MonsterEffects.All());

    /// <summary>Builds all clips, each on its own worker; the order and every sample are the same on every run.</summary>
    public static IReadOnlyList<SynthClip> CreateAll()
    {
        var recipes = Recipes().ToArray();
        var clips = new SynthClip[recipes.Length];
        Parallel.For(0, recipes.Length, i => clips[i] = recipes[i]());
        return clips;
    }
}
