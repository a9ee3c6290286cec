using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Ui;

/// <summary>The back button of a scene: back to the menu behind the loading bar; Escape does the same.</summary>
public sealed class BackToMenu : Behaviour
{
    public SceneLoading Loading = null!;

    public void GoBack() => Loading.Load(SceneIndex.Menu);

    protected override void Update()
    {
        if (Input.BackPressed) GoBack();
    }
}
