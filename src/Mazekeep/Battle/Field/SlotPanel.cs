using Mazekeep.Engine.Core;

namespace Mazekeep.Battle.Field;

/// <summary>
/// The panels an icon drag shows, one per stage layout, and the panel a drag hides. A drag picks its panel by
/// the stage layout selector: 0 <see cref="Slot0"/>, 100 <see cref="Slot_infi"/>, 1 to 10 <see cref="Slot1"/> to
/// <see cref="Slot10"/>; any other value keeps the panel it had. The two dungeon panels are kept for the stages
/// that have them; no selector value picks them.
/// </summary>
public sealed class SlotPanel : Behaviour
{
    public const int Infinite = 100;

    public GameObject? Panel_SpawnCheck;
    public GameObject? Slot0, Slot_infi, Slot1, Slot2, Slot3, Slot4, Slot5, Slot6, Slot7, Slot8, Slot9, Slot10;
    public GameObject? Slot_D1, Slot_D2;

    /// <summary>The panel of stage layout <paramref name="mapSelect"/>, or <paramref name="previous"/> for a value that names none.</summary>
    public GameObject? PanelFor(int mapSelect, GameObject? previous) => mapSelect switch
    {
        0 => Slot0,
        Infinite => Slot_infi,
        1 => Slot1,
        2 => Slot2,
        3 => Slot3,
        4 => Slot4,
        5 => Slot5,
        6 => Slot6,
        7 => Slot7,
        8 => Slot8,
        9 => Slot9,
        10 => Slot10,
        _ => previous,
    };
}
