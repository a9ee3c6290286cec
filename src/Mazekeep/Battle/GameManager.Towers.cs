using Mazekeep.Units;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>The placed units by the cell they stand on.</summary>
    public Dictionary<Point, Tower> Towers { get; } = new();
}
