using Mazekeep.Battle.Field;


namespace Mazekeep.Battle.Hud;

/// <summary>The camera speed row of the pause menu's options drives the battle camera's speed step.</summary>
internal static class CameraOptionsWiring
{
    public static void Connect(CameraMovement camera, BattleHud hud)
    {
        camera.text_cmeraSpeed = hud.text_cmeraSpeed;
        hud.Button_CameraDown.OnClick.AddListener(camera.CameraDown);
        hud.Button_CameraUp.OnClick.AddListener(camera.CameraUp);
    }
}
