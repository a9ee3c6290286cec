/*
 * Lays out the cloud controls under the given area and returns a CloudOptionsView whose fields
 * point at them. Build adds the view first, because the buttons are bound to its methods, then
 * fills its fields from the top down. Fixed texts are translated once here; the status lines start
 * empty and are written by the view's Start and Redraw, so the fields those touch must be filled
 * before Start runs. Positions count from the area's top-left corner, across a width of 1000.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Cloud;

/// <summary>
/// The cloud part of the options: the server address, name and password with register, sign in and sign out, who
/// is signed in, what the copy did last and what it waits for, and the sign-in details in the log. Built into an
/// area the options panel gives (laid out for about 1000 × 800); it acts through the sign-in controller that
/// <see cref="SignInPanels"/> built into the same scene.
/// </summary>
public static class CloudOptionsSection
{
    public static CloudOptionsView Build(RectTransform area, OnScreenKeyboard? keyboard = null)
    {
        var engine = area.Engine;
        var texts = engine.Localization;
        // One keyboard serves all three entries; it is built here only if the caller brings none.
        keyboard ??= OnScreenKeyboard.Build(engine);
        var root = UiFactory.Fill(area.GameObject, "CloudOptions").GameObject;
        var view = root.AddComponent<CloudOptionsView>();

        Label(root, "Title", 0f, texts.Translate("Cloud/Title"), 48f, Palette.Gold).Bold = true;
        view.Server = TextEntry.Build(root, "Entry_Server", new Vector2(0f, 0f), new Vector2(0f, 80f), new Vector2(760f, 80f),
            keyboard, texts.Translate("Cloud/Server"), maxLength: 200);
        // With the pivot at zero the position names the entry's top-left corner, so 760 wide from
        // x 0 leaves a gap of 20 before the button at 780, which ends at 1000.
        view.Server.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        Button(root, "Button_UseServer", 780f, 80f, 220f, "ui/button", texts.Translate("Cloud/Apply"), view.UseServer);
        view.ServerProblem = Label(root, "text_ServerProblem", 168f, "", 28f, Palette.Gold);

        view.AccountName = TextEntry.Build(root, "Entry_AccountName", Vector2.Zero, new Vector2(0f, 220f), new Vector2(490f, 80f),
            keyboard, texts.Translate("SignIn/Name"), maxLength: 32);
        view.AccountName.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        view.Password = TextEntry.Build(root, "Entry_Password", Vector2.Zero, new Vector2(510f, 220f), new Vector2(490f, 80f),
            keyboard, texts.Translate("SignIn/Password"), masked: true, maxLength: 128);
        view.Password.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        // Three buttons of 320 with gaps of 20 fill the row: 0 to 320, 340 to 660, 680 to 1000.
        view.RegisterButton = Button(root, "Button_Register", 0f, 320f, 320f, "ui/button", texts.Translate("SignIn/Register"), view.Register);
        view.SignInButton = Button(root, "Button_SignIn", 340f, 320f, 320f, "ui/button_green", texts.Translate("SignIn/SignIn"), view.SignIn);
        view.SignOutButton = Button(root, "Button_SignOut", 680f, 320f, 320f, "ui/button_red", texts.Translate("SignIn/SignOut"), view.SignOut);

        view.Account = Label(root, "text_Account", 430f, "", 32f, Palette.Parchment);
        view.Upload = Label(root, "text_Upload", 490f, "", 30f, Palette.Parchment);
        view.Download = Label(root, "text_Download", 545f, "", 30f, Palette.Parchment);
        view.Waiting = Label(root, "text_Waiting", 600f, "", 30f, Palette.Gold);
        var debug = Button(root, "Button_DebugLog", 0f, 680f, 1000f, "ui/button_violet", "", view.ToggleDebugLog);
        // The button is built with an empty label; its Text child is kept so that ShowDebugLog can
        // write the on or off wording into it.
        view.DebugLog = debug.GameObject.GetComponentInChildren<Text>()!;
        return view;
    }

    private static Text Label(GameObject root, string name, float y, string value, float size, Color color)
    {
        var rect = UiFactory.Rect(root, name, Vector2.Zero, new Vector2(0f, y), new Vector2(1000f, size * 1.5f), Vector2.Zero);
        var text = UiFactory.Label(rect, value, size, color, TextAlignment.Left);
        // Markup is left uninterpreted, since the status lines are filled at run time.
        text.RichText = false;
        return text;
    }

    private static Button Button(GameObject root, string name, float x, float y, float width, string sprite, string label, Action press)
    {
        var button = UiFactory.Button(root, name, Vector2.Zero, new Vector2(x, y), new Vector2(width, 86f), sprite, label, press);
        button.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        return button;
    }
}
