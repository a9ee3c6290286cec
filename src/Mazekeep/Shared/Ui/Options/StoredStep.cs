using System.Globalization;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;

namespace Mazekeep.Shared.Ui.Options;

/// <summary>
/// A stored whole-number setting stepped by a minus and a plus button and shown as its number, for a screen that
/// has nothing that applies it live (the menu's camera speed, which the battle's camera reads at its start).
/// A stored value outside the range shows and steps from the default.
/// </summary>
public sealed class StoredStep : Behaviour
{
    public PrefKey<int> Key;
    public int Min = 1;
    public int Max = 5;
    public Text? Shown;

    public int Value { get; private set; }

    protected override void Start()
    {
        var stored = Prefs.Read(Key);
        Value = stored >= Min && stored <= Max ? stored : Math.Clamp(Key.Default, Min, Max);
        UpdateText();
    }

    public void Up() => Step(+1);

    public void Down() => Step(-1);

    private void Step(int by)
    {
        var value = Math.Clamp(Value + by, Min, Max);
        if (value == Value) return;
        Value = value;
        Prefs.Write(Key, value);
        Prefs.Save();
        UpdateText();
    }

    private void UpdateText()
    {
        if (Shown.IsAlive()) Shown!.Value = Value.ToString(CultureInfo.InvariantCulture);
    }
}
