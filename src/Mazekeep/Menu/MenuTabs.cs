using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Audio;

namespace Mazekeep.Menu;

/// <summary>The menu's five main tabs: a press shows its page and marks its button as the one on view.</summary>
public sealed class MenuTabs : Behaviour
{
    public const string TabSprite = "ui/tab";
    public const string SelectedTabSprite = "ui/tab_selected";

    public Button[] Buttons = [];
    public GameObject[] Pages = [];

    public int Current { get; private set; }

    /// <summary>Binds the tab buttons; the builder calls it once it has set them.</summary>
    public void Bind()
    {
        for (var i = 0; i < Buttons.Length; i++)
        {
            var tab = i;
            Buttons[i].OnClick.AddListener(() => Pressed(tab));
        }
    }

    public void Show(int tab)
    {
        if (tab < 0 || tab >= Pages.Length) return;
        Current = tab;
        for (var i = 0; i < Pages.Length; i++) Pages[i].SetActive(i == tab);
        for (var i = 0; i < Buttons.Length; i++)
            if (Buttons[i].TargetGraphic is Image image) image.Sprite = i == tab ? SelectedTabSprite : TabSprite;
    }

    private void Pressed(int tab)
    {
        SoundPlay.instance?.ButtonClick();
        Show(tab);
    }
}
