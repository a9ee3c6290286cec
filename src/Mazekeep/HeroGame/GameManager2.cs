using Mazekeep.Engine.Core;

namespace Mazekeep.HeroGame;

/// <summary>Tab switcher: shows one panel of <see cref="Setact"/> and hides the rest.</summary>
public sealed class GameManager2 : Behaviour
{
    public GameObject?[] Setact = Array.Empty<GameObject?>();

    public void setAcc(int num)
    {
        if (num < 0 || num >= Setact.Length)
        {
            Log.Warning($"GameManager2: no panel at index {num} of {Setact.Length}");
            return;
        }
        foreach (var panel in Setact)
            if (panel.IsAlive()) panel!.SetActive(false);
        var shown = Setact[num];
        if (shown.IsAlive()) shown!.SetActive(true);
    }
}
