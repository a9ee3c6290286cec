namespace Mazekeep.Content;

/// <summary>How many waves each map lasts before it counts as cleared, map 1 to 5.</summary>
public static class MapLengths
{
    private static readonly int[] Waves = [30, 45, 60, 80, 100];

    /// <summary>The waves of a map 1..5; 0 for any other map.</summary>
    public static int WavesOf(int map) => map >= 1 && map <= Waves.Length ? Waves[map - 1] : 0;
}
