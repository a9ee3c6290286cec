using Mazekeep.Engine.Animation;
using Mazekeep.Engine.Core;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.LevelScreen;

/// <summary>Added to the last state of the level screen's fade-out: when it ends on the screen's canvas, the
/// dungeon scene opens through the level screen.</summary>
public sealed class LevelFadeExit : IStateExitHandler
{
    public const string CanvasNamePart = "Canvas";

    public void OnStateExit(Animator animator, string stateName)
    {
        var obj = animator.GameObject;
        if (!obj.IsAlive() || !obj.Name.Contains(CanvasNamePart, StringComparison.Ordinal)) return;
        var screen = MainMenuManager.Instance;
        if (screen is null)
        {
            obj.Engine.Log.Warning($"The fade of '{obj.Name}' ended with no level screen to open the dungeon");
            return;
        }
        screen.LoadScene(SceneIndex.HeroBattle);
    }
}
