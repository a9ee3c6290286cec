using Mazekeep.Battle.Tutorial;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Battle.Hud;

/// <summary>
/// Lifts the tutorial card and pointer onto their own canvas above the whole battle screen (build panels, wave
/// card and result screens included) and hands the controller the card's text and the four build buttons the
/// tutorial opens step by step.
/// </summary>
public static class BattleTutorialWiring
{
    public const int LayerSortingOrder = 10;

    public static void Connect(GameManager m, BattleHud hud)
    {
        var canvas = UiFactory.Canvas(m.Engine, "TutorialCanvas", LayerSortingOrder);
        var layer = UiFactory.Fill(canvas.GameObject, "TutorialLayer");
        hud.Panel_tutorial.Transform.SetParent(layer.Transform);
        hud.Pointer_Tutorial.Transform.SetParent(layer.Transform);
        hud.Panel_TutorialEnd.Transform.SetParent(layer.Transform);
        m.Panel_TutorialEnd = hud.Panel_TutorialEnd;
        m.TutorialEndGroup = hud.TutorialEndGroup;

        m.text_Tutorial = hud.text_Tutorial;
        // [0] the second class, [1] wall, [2] archer, [3] wave start: the order the tutorial's steps open them in.
        m.Button_Tuto_Hero = new[] { hud.Button_Hunter[1], hud.Button_Wall, hud.Button_Hunter[0], hud.Button_StartWave };
        hud.Button_Tutorial.OnClick.AddListener(m.NextTutorial);

        var guide = layer.GameObject.AddComponent<TutorialGuide>();
        guide.Battle = m;
        guide.Pointer = hud.Pointer_Tutorial;
        guide.Canvas = canvas;
        guide.Layer = layer.GameObject.AddComponent<CanvasGroup>();
        guide.TapSpot = hud.Tutorial_TapSpot;
    }
}
