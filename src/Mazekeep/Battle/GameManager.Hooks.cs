namespace Mazekeep.Battle;

// Steps of the battle that the tutorial, the placement and the results bring in their own files.
public sealed partial class GameManager
{
    partial void StartTutorial();
    partial void ClickTile();
    partial void GameOver();
}
