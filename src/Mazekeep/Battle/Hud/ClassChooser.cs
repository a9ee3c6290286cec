using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>One listed form of the class-change page.</summary>
public sealed record ClassChooserEntry(int UnitType, GameObject Row, Button Button);

/// <summary>
/// The class-change page of one class card: a row per profession and one for the hero, of which only the
/// forms offered are shown. Pressing a row raises <see cref="Chosen"/> with its unit type.
/// </summary>
public sealed class ClassChooser
{
    public GameObject Page = null!;
    public Button Button_Back = null!;
    public ClassChooserEntry[] Entries = null!;

    public event Action<int>? Chosen;

    public void Show(IReadOnlyList<ClassChangeChoice> choices)
    {
        foreach (var entry in Entries) entry.Row.SetActive(Offers(choices, entry.UnitType));
        Page.SetActive(true);
    }

    /// <summary>Raises <see cref="Chosen"/> as a press on the row of that unit type does.</summary>
    public void Choose(int unitType) => Chosen?.Invoke(unitType);

    private static bool Offers(IReadOnlyList<ClassChangeChoice> choices, int unitType)
    {
        for (var i = 0; i < choices.Count; i++)
            if (choices[i].UnitType == unitType) return true;
        return false;
    }
}
