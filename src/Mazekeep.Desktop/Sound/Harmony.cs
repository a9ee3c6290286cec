namespace Mazekeep.Desktop.Sound;

/// <summary>A chord by root and quality, with helpers to voice its tones in a chosen register.</summary>
internal readonly record struct Chord(int Root, bool Minor)
{
    public int[] Intervals => Minor ? new[] { 0, 3, 7 } : new[] { 0, 4, 7 };

    /// <summary>The chord tone <paramref name="degree"/> (0 root, 1 third, 2 fifth, 3 octave…) from a base octave.</summary>
    public int Tone(int degree, int baseMidi)
    {
        var octave = degree / 3;
        var root = NearestAtOrAbove(Root, baseMidi);
        return root + Intervals[degree % 3] + 12 * octave;
    }

    /// <summary>All three tones, each placed in the octave nearest <paramref name="centreMidi"/>.</summary>
    public int[] Voicing(int centreMidi)
    {
        var root = Root;
        return Intervals.Select(i => Nearest(root + i, centreMidi)).Order().ToArray();
    }

    public int Bass(int lowestMidi) => NearestAtOrAbove(Root, lowestMidi);

    private static int Nearest(int pitch, int target) => pitch + 12 * (int)Math.Round((target - pitch) / 12.0);

    private static int NearestAtOrAbove(int pitch, int floor)
    {
        while (pitch < floor) pitch += 12;
        while (pitch - 12 >= floor) pitch -= 12;
        return pitch;
    }
}
