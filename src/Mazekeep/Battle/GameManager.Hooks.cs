namespace Mazekeep.Battle;

// Steps of the battle that the tutorial, the placement and the results bring in their own files.
public sealed partial class GameManager
{
    partial void StartTutorial();
    partial void TutorialStep();

    /// <summary>Moves the battle tutorial on by one step.</summary>
    public void Tutorial() => TutorialStep();
    partial void ClickTile();
    partial void GameOver();
    partial void MapCleared(int map, int clearCount);
}
