namespace Mazekeep.Engine.Physics;

internal enum GridPlacement : byte
{
    /// <summary>Not in the grid: not live yet, or its position is not a number.</summary>
    None,
    Cells,
    /// <summary>Too big for cells; kept in a short list every query checks.</summary>
    Large,
}
