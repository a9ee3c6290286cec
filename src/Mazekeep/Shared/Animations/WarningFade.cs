using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Animations;

/// <summary>Shows a warning text and fades it out in battle time: the fade follows the speed and stops at pause.</summary>
public static class WarningFade
{
    public static IEnumerator Run(Text text, float seconds, Time time)
    {
        text.GameObject.SetActive(true);
        var colour = text.Color;
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            text.Color = colour.WithAlpha(1f - Math.Clamp(elapsed / seconds, 0f, 1f));
            yield return null;
            elapsed += time.DeltaTime;
        }
        text.Color = colour.WithAlpha(0f);
        text.GameObject.SetActive(false);
    }
}
