using Mazekeep.Engine.Core;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    /// <summary>Where a soldier is folded to when the fold key asks for it.</summary>
    public Transform? prob2;
}
