namespace Mazekeep.Combat.Units;

/// <summary>
/// What one level-up adds to a unit type: damage, and the seconds it takes off the cool-down when bought in
/// battle and when replayed from a saved battle (the replay steps are the larger ones).
/// </summary>
public readonly record struct HunterLevelStep(float Damage, float LiveCooldown, float ReplayCooldown)
{
    private static readonly HunterLevelStep Light = new(10f, 0.002f, 0.01f);
    private static readonly HunterLevelStep Gunner = new(20f, 0f, 0f);
    private static readonly HunterLevelStep Thief = new(10f, 0f, 0f);
    private static readonly HunterLevelStep Blade = new(15f, 0.002f, 0.01f);

    // Index = unit type 0..25; type 0 is no placed unit and grows in level only.
    private static readonly HunterLevelStep[] ByType =
    [
        default,
        Light, Gunner, Light, new(10f, 0.001f, 0.005f), Thief,
        Light, new(10f, 0.003f, 0.02f), new(10f, 0.002f, 0.015f),
        new(25f, 0f, 0f), Gunner, Gunner,
        Blade, Blade, Light,
        Light, new(15f, 0.001f, 0.005f), Light,
        Thief, Thief, new(50f, 0f, 0f),
        new(10f, 0.025f, 0.025f), new(30f, 0.01f, 0.01f), new(15f, 0.02f, 0.02f),
        new(10f, 0.01f, 0.01f), new(15f, 0.01f, 0.01f),
    ];

    /// <summary>The step of a unit type; nothing for a type outside 1..25.</summary>
    public static HunterLevelStep Of(int type) => (uint)type < (uint)ByType.Length ? ByType[type] : default;

    public float Cooldown(bool replay) => replay ? ReplayCooldown : LiveCooldown;
}
