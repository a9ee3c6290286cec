using Mazekeep.Battle.Field;
using Mazekeep.Battle.Tutorial;
using Mazekeep.Engine.Core;

namespace Mazekeep.Battle;

public sealed partial class GameManager
{
    private readonly TutorialSuggestions tutorialSuggestions = new();

    /// <summary>What the player should tap now, so a player who does not read can follow the pointer: the card
    /// once its text is in, else the button or cell the hidden step waits for.</summary>
    public TutorialCue CurrentTutorialCue()
    {
        if (!Panel_tutorial.IsAlive() || NoticeShown()) return TutorialCue.Nothing;
        if (Panel_tutorial.ActiveSelf) return tuto_clear ? TutorialCue.AtCard : TutorialCue.Nothing;
        if (!TutorialRunning) return TutorialCue.Nothing;
        return value_Tutorial switch
        {
            5 => BuildCue(),
            6 => ButtonCue(2),
            7 => Placing ? CellCue(tutorialSuggestions.HunterCell(this)) : ButtonCue(2),
            8 => BuildCue(),
            10 => ButtonCue(3),
            _ => TutorialCue.Nothing,
        };
    }

    private bool Building => TileMap_Wall is { ActiveInHierarchy: true } && !WallSell;

    private bool Placing => Building && value_tower is >= 1 and <= 5;

    /// <summary>The next wall while walls are being built, a bare wall while a hunter is being placed, else the
    /// wall button.</summary>
    private TutorialCue BuildCue()
    {
        if (Placing) return CellCue(tutorialSuggestions.HunterCell(this));
        if (Building && value_tower == 0 && Panel_ExWall.IsAlive() && Panel_ExWall.ActiveSelf)
            return CellCue(tutorialSuggestions.WallCell(this));
        return ButtonCue(1);
    }

    private TutorialCue ButtonCue(int index) =>
        index < Button_Tuto_Hero.Length ? TutorialCue.At(Button_Tuto_Hero[index]) : TutorialCue.Nothing;

    private static TutorialCue CellCue(TileMapManager? cell) =>
        cell is null ? TutorialCue.Nothing : TutorialCue.At(cell.button.Transform.Position);
}
