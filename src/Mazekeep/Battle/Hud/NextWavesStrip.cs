using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>The strip of the coming waves at the right edge of the field: a card per wave with up to three kinds of
/// monster, each with its count, its ward and its armour.</summary>
public sealed class NextWavesStrip
{
    public const int Waves = 3;
    public const int KindsPerWave = 3;

    public GameObject Panel_NextWaves = null!;
    public WaveChip[] Chips = null!;
}

public sealed class WaveChip
{
    public GameObject Root = null!;
    public Text Header = null!;
    public KindRow[] Rows = null!;
    /// <summary>"+2 more" when the wave sends more kinds than the chip has rows.</summary>
    public Text More = null!;
}

public sealed class KindRow
{
    public GameObject Root = null!;
    public Image Picture = null!;
    public Text Count = null!;
    public Image WardIcon = null!;
    public Text WardCut = null!;
    public Text Armour = null!;
}
