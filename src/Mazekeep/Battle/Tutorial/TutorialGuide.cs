using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Tutorial;

/// <summary>
/// Each frame, moves the tutorial pointer to what the battle's tutorial wants tapped: the card, a build button
/// or a battlefield cell (its world point turned into canvas units through the main camera). The tutorial layer
/// sits above the battle screen, so it steps aside while the pause menu is open.
/// </summary>
public sealed class TutorialGuide : Behaviour
{
    public GameManager Battle = null!;
    public TutorialPointer Pointer = null!;
    /// <summary>The canvas of the tutorial layer, for its scale.</summary>
    public Canvas Canvas = null!;
    /// <summary>The whole tutorial layer: card and pointer.</summary>
    public CanvasGroup Layer = null!;
    /// <summary>The spot on the card that the pointer shows once its text is in.</summary>
    public RectTransform TapSpot = null!;

    protected override void LateUpdate()
    {
        if (!Battle.IsAlive() || !Pointer.IsAlive()) return;
        var paused = Battle.pauseUI.IsAlive() && Battle.pauseUI.ActiveInHierarchy;
        if (Layer.IsAlive())
        {
            Layer.Alpha = paused ? 0f : 1f;
            Layer.BlocksRaycasts = !paused;
        }
        var cue = paused ? TutorialCue.Nothing : Battle.CurrentTutorialCue();
        switch (cue.Kind)
        {
            case TutorialCueKind.Card when TapSpot.IsAlive():
                PointAtRect(TapSpot.GetCanvasRect());
                break;
            case TutorialCueKind.Button when cue.Button.IsAlive() && cue.Button!.GameObject.GetComponent<RectTransform>() is { } rect:
                PointAtRect(rect.GetCanvasRect());
                break;
            case TutorialCueKind.Cell when Engine.Rendering.MainCamera is { } camera:
                PointAtWorld(camera, cue.World);
                break;
            default:
                Pointer.Hide();
                break;
        }
    }

    private void PointAtRect(UiRect rect) => Pointer.PointAt(new Vector2(rect.CenterX, rect.CenterY), MathF.Min(rect.Width, rect.Height));

    private void PointAtWorld(Engine.Rendering.Camera2D camera, Vector3 world)
    {
        var screen = Engine.Screen;
        var scale = Canvas.Scale;
        var pixel = camera.WorldToScreen(world, screen.Width, screen.Height);
        var cell = camera.PixelsPerUnit(screen.Height) / scale;
        Pointer.PointAt(pixel / scale, cell);
    }
}
