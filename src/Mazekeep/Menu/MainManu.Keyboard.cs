using Mazekeep.Engine.Core;

namespace Mazekeep.Menu;

/// <summary>
/// The keyboard: Escape backs out of whatever is on top, the arrows move between map panels (left, right) and
/// tabs (up, down), Enter starts the map on view or confirms what is on top.
/// </summary>
public sealed partial class MainManu
{
    protected override void Update()
    {
        if (Loading.IsLoading) return;
        if (Input.BackPressed) BackOut();
        else if (Input.KeyPressed(NavigationKeys.Submit)) Confirm();
        else if (Input.KeyPressed(NavigationKeys.Left)) MoveMap(-1);
        else if (Input.KeyPressed(NavigationKeys.Right)) MoveMap(+1);
        else if (Input.KeyPressed(NavigationKeys.Up)) MoveTab(-1);
        else if (Input.KeyPressed(NavigationKeys.Down)) MoveTab(+1);
    }

    /// <summary>Closes what is on top. The first-launch panel keeps the language on view; the tutorial card moves
    /// on like a tap; the continue prompt stays until it is answered, since a start behind it would restore the
    /// stored battle; a tab other than the battle goes back to the battle.</summary>
    public void BackOut()
    {
        if (Shown(Panel_Language)) Panel_languageSet();
        else if (Shown(Panel_tutorial)) NextTutorial();
        else if (Shown(Panel_SaveGame)) return;
        else if (TopPanel() is { } panel) ClosePanel(panel);
        else if (Tabs.Current != 0 && Button_Tuto_Manu[0].IsInteractable) Tabs.Show(0);
    }

    private void Confirm()
    {
        if (Shown(Panel_Language)) Panel_languageSet();
        else if (Shown(Panel_tutorial)) NextTutorial();
        else if (Shown(Panel_SaveGame)) LoadGame(1);
        else if (IsOnMaps() && NomalButton[currentMapIndex].IsInteractable) StartGameNomal(currentMapIndex + 1);
    }

    private void MoveMap(int by)
    {
        if (!IsOnMaps()) return;
        if (by < 0) PreviousMap();
        else NextMap();
    }

    private void MoveTab(int by)
    {
        if (IsCovered()) return;
        for (var tab = Tabs.Current + by; tab >= 0 && tab < Button_Tuto_Manu.Length; tab += by)
        {
            if (!Button_Tuto_Manu[tab].IsInteractable) continue;
            Tabs.Show(tab);
            TutorialTabPressed(tab);
            return;
        }
    }

    private bool IsOnMaps() => !IsCovered() && Tabs.Current == 0;

    private bool IsCovered() => Shown(Panel_Language) || Shown(Panel_tutorial) || Shown(Panel_SaveGame) || TopPanel() is not null;
}
