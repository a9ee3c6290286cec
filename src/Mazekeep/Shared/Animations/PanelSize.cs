/*
 * Scales the panel once, at start, by 1440 over the screen height: a 2160-pixel-high screen gives
 * about 0.667. Later changes of height are not followed.
 */
using System.Globalization;
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Animations;

/// <summary>Shrinks a panel laid out for 1440-pixel-high screens to fit taller ones.</summary>
public sealed class PanelSize : Behaviour
{
    public const int Divisor = 1440;

    public RectTransform? panel;

    protected override void Start()
    {
        if (panel is null || !panel.IsAlive()) return;
        var height = Engine.Screen.Height;
        // Shorter screens keep the panel's existing scale, and a zero height never reaches the
        // division.
        if (height < Divisor) return;
        var scale = (float)Divisor / height;
        panel.Transform.LocalScale = new Vector3(scale, scale, 0f);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Screen.width: {height}, Divisor: {Divisor}, Scale: {scale}"));
    }
}
