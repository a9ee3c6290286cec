/*
 * Renders a set of drum buffers when constructed and hands out the same arrays on each request.
 * Callers pass a running hit number, which picks one of the variants in turn. The buffers are
 * shared, so they must be read and never changed in place.
 */
namespace Mazekeep.Desktop.Sound;

/// <summary>
/// One theme's drum hits, rendered once and reused. Noisy hits come in a few seeded variants so repeated hats and
/// snares do not sound machine-identical.
/// </summary>
internal sealed class DrumKit
{
    private const int Variants = 4;
    private readonly float[][] hats;
    private readonly float[][] snares;
    private readonly float[][] ghosts;
    private readonly float[][] brushes;
    private readonly float[][] shakers;

    public DrumKit(uint seed)
    {
        // Variant seeds lie 31 apart: seed 1 gives 1, 32, 63 and 94. The added offsets are all
        // below 31, so no two noisy hits share a seed.
        float[][] Make(Func<uint, float[]> hit) => Enumerable.Range(0, Variants).Select(i => hit(seed + (uint)i * 31)).ToArray();
        hats = Make(s => Instruments.HiHat(s));
        snares = Make(s => Instruments.Snare(s + 7));
        ghosts = Make(s => Instruments.Snare(s + 11, 0.07f));
        brushes = Make(s => Instruments.Snare(s + 13, 0.09f, 0.2f));
        shakers = Make(s => Instruments.Shaker(s + 17));
        OpenHat = Instruments.HiHat(seed + 19, 0.12f);
        Cymbal = Instruments.Cymbal(seed + 23);
    }

    public float[] Kick { get; } = Instruments.Kick();
    public float[] SoftKick { get; } = Instruments.Kick(0.6f);
    public float[] OpenHat { get; }
    public float[] Cymbal { get; }

    /// <summary>
    /// Hit 5 takes variant 5 % 4 = 1. Hit numbers must not be negative, or the index would be too.
    /// </summary>
    public float[] Hat(int hit) => hats[hit % Variants];
    public float[] Snare(int hit) => snares[hit % Variants];
    public float[] Ghost(int hit) => ghosts[hit % Variants];
    public float[] Brush(int hit) => brushes[hit % Variants];
    public float[] Shaker(int hit) => shakers[hit % Variants];
}
