using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.Profile.Cloud.SignIn;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>A sign-in controller with bare panels under one canvas, as a menu would set it up. Destroying its
/// object takes the panels with it, as leaving the menu does.</summary>
internal static class BareSignInController
{
    public static GameCenterManager Build(GameEngine engine)
    {
        var canvas = UiObjects.CreateCanvas(engine, "Canvas");
        var manager = canvas.GameObject.AddComponent<GameCenterManager>();
        manager.internetCheckPanel = Panel(canvas, "internetCheckPanel", active: false);
        manager.Panel_Login = Panel(canvas, "Panel_Login", active: false);
        manager.LoginSuccess = Panel(canvas, "LoginSuccess", active: true);
        manager.LoginFail = Panel(canvas, "LoginFail", active: false);
        manager.text_FireBaseID = UiObjects.CreateChild(canvas.Transform, "text_FireBaseID").GameObject.AddComponent<Text>();
        manager.text_state = UiObjects.CreateChild(canvas.Transform, "text_state").GameObject.AddComponent<Text>();
        return manager;
    }

    private static GameObject Panel(Canvas canvas, string name, bool active)
    {
        var panel = UiObjects.CreateChild(canvas.Transform, name).GameObject;
        panel.SetActive(active);
        return panel;
    }
}
