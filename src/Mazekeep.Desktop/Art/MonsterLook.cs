using SkiaSharp;

namespace Mazekeep.Desktop.Art;

/// <summary>Common monsters fill a 64 px cell, crowned bosses 96 px and hunting bosses 128 px.</summary>
internal enum MonsterRank { Common, Boss, Hunting }

/// <summary>Light, middle and dark tone of a creature's main colour, plus an accent for eyes, gems or glow.</summary>
internal readonly record struct MonsterSkin(SKColor Light, SKColor Mid, SKColor Dark, SKColor Accent)
{
    public static MonsterSkin Of(uint light, uint mid, uint dark, uint accent) =>
        new(new SKColor(light | 0xFF000000), new SKColor(mid | 0xFF000000), new SKColor(dark | 0xFF000000), new SKColor(accent | 0xFF000000));
}

/// <summary>How one monster template looks: which creature, its rank and colours, and the code that paints its body.</summary>
internal sealed record MonsterLook(int Index, string Creature, MonsterRank Rank, MonsterSkin Skin, Action<MonsterBrush> Body)
{
    public int CellSize => Rank switch
    {
        MonsterRank.Boss => 96,
        MonsterRank.Hunting => 128,
        _ => 64,
    };
}
