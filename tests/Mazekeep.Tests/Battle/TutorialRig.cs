using Mazekeep.Battle.Field;
using Mazekeep.Battle.Tutorial;
using Mazekeep.Battle;
using Mazekeep.Shared.Ui;


namespace Mazekeep.Tests.Battle;

/// <summary>The battle scene of a first battle on map 1, with the taps a player makes during the tutorial.</summary>
internal sealed class TutorialRig
{
    /// <summary>Frames that cover a one-second text being typed in, with room to spare.</summary>
    public const int TypingFrames = 70;

    public TutorialRig(int firstGame = 0)
    {
        Game = new GameFixture(SceneIndex.Battle, ("Map", 1), ("firstGame", firstGame));
        Battle = GameManager.Instance!;
    }

    public GameFixture Game { get; }
    public GameManager Battle { get; }

    public string Text => Battle.text_Tutorial!.Value;

    public string English(string term) => Game.Engine.Localization.Translate(term);

    /// <summary>Waits for the text to be typed in, then taps the card.</summary>
    public void ReadAndTap()
    {
        Game.Frames(TypingFrames);
        Assert.True(Battle.tuto_clear, $"the text of step {Battle.value_Tutorial} is still typing");
        Game.Click("Panel_tutorial");
    }

    public void ReadTo(int step)
    {
        while (Battle.value_Tutorial < step) ReadAndTap();
        Assert.Equal(step, Battle.value_Tutorial);
    }

    public TileMapManager Cell(int x, int y) =>
        Battle.TileMap_Wall!.Transform.Find($"Cell_{x}_{y}")!.GameObject.GetComponent<TileMapManager>()!;

    /// <summary>Two taps on a cell and time for its route test.</summary>
    public void TwoTaps(TileMapManager cell)
    {
        cell.PlaceTiles();
        cell.PlaceTiles();
        Game.Frames(8);
    }

    /// <summary>The cell the tutorial points at now; fails when it points at something else.</summary>
    public TileMapManager PointedCell()
    {
        var cue = Battle.CurrentTutorialCue();
        Assert.Equal(TutorialCueKind.Cell, cue.Kind);
        return Cell((int)MathF.Round(cue.World.X), (int)MathF.Round(cue.World.Y));
    }

    /// <summary>Builds on the cells the pointer offers until the gold is gone or the card comes back.</summary>
    public int FollowThePointer()
    {
        var built = 0;
        while (Battle.InGameMony > 0 && !Battle.Panel_tutorial.ActiveSelf)
        {
            TwoTaps(PointedCell());
            built++;
            Assert.True(built <= 200, "the pointer never ran the gold out");
        }
        return built;
    }

    public bool[] TutorialButtonsOpen() => Battle.Button_Tuto_Hero.Select(b => b.Interactable).ToArray();
}
