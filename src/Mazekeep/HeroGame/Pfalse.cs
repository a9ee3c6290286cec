/*
 * Deactivates the five panel objects assigned to its fields when PF runs; Hide passes over a
 * reference that is unset or no longer alive, so the remaining ones still close.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.HeroGame;

/// <summary>Closes all five dungeon panels at once.</summary>
public sealed class Pfalse : Behaviour
{
    public GameObject? Dunjeon1;
    public GameObject? Dunjeon2;
    public GameObject? Dunjeon3;
    public GameObject? Dunjeon4;
    public GameObject? Dunjeon5;

    public void PF()
    {
        Hide(Dunjeon1);
        Hide(Dunjeon2);
        Hide(Dunjeon3);
        Hide(Dunjeon4);
        Hide(Dunjeon5);
    }

    private static void Hide(GameObject? panel)
    {
        if (panel.IsAlive()) panel!.SetActive(false);
    }
}
