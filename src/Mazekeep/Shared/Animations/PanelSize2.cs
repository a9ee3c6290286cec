using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Animations;

/// <summary>Sizes a backdrop to a 16:9 area as tall as the screen, never smaller than 1440 high.</summary>
public sealed class PanelSize2 : Behaviour
{
    public const int MinimumHeight = 1440;

    public RectTransform? panel;

    protected override void Start()
    {
        if (panel is null || !panel.IsAlive()) return;
        float height = Math.Max(Engine.Screen.Height, MinimumHeight);
        panel.SizeDelta = new Vector2(height * 16f / 9f, height);
    }
}
