/*
 * Builds the sign-in canvas and wires it to one GameCenterManager, which is returned. Build adds
 * the manager and the SignInPrompt first, since the buttons are bound to their methods, then makes
 * the badge, the prompt and the no-connection panel and stores them in the manager's fields. Both
 * panels come out inactive, so showing one means activating the object held in its field. Card and
 * Line are shared building blocks, used by CopyChoiceDialog too, and Line places text by its
 * distance from the card's top.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;
using Mazekeep.Profile.Cloud.SignIn;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Cloud;

/// <summary>
/// The menu's sign-in: the prompt (name, password, sign in, register, play offline), the no-connection panel
/// (retry, play offline) and the signed-in badge, on a canvas of their own above the menu, with the
/// <see cref="GameCenterManager"/> that drives them.
/// </summary>
public static class SignInPanels
{
    /// <summary>
    /// Below CopyChoiceDialog's 40, so the question about the copies covers an open sign-in panel.
    /// </summary>
    public const int SortingOrder = 30;

    /// <param name="badgeAt">Where the signed-in badge goes: the top-right corner of this object, or of the
    /// screen when none is given.</param>
    public static GameCenterManager Build(GameEngine engine, OnScreenKeyboard? keyboard = null, GameObject? badgeAt = null)
    {
        var texts = engine.Localization;
        keyboard ??= OnScreenKeyboard.Build(engine);
        var canvas = UiFactory.Canvas(engine, "SignIn", SortingOrder);
        var root = canvas.GameObject;
        var manager = root.AddComponent<GameCenterManager>();
        var prompt = root.AddComponent<SignInPrompt>();
        prompt.Manager = manager;

        BuildBadge(badgeAt ?? root, texts, manager);
        manager.Panel_Login = BuildPrompt(root, texts, keyboard, manager, prompt);
        manager.internetCheckPanel = BuildNoConnection(root, texts, manager);
        return manager;
    }

    private static void BuildBadge(GameObject root, Localizer texts, GameCenterManager manager)
    {
        // Anchor and pivot both sit at the top-right corner, so -24 and 24 are the margins from
        // the right and top edges of whatever object holds the badge.
        var badge = UiFactory.Rect(root, "SignInBadge", new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(640f, 110f), new Vector2(1f, 0f));
        UiFactory.Image(badge, "ui/panel", Color.White, ImageType.Sliced);
        // Tall enough for the Korean, Japanese and Chinese lines, which stand higher than the Latin ones.
        manager.LoginSuccess = Line(badge.GameObject, "LoginSuccess", 8f, texts.Translate("SignIn/SignedIn"), 34f, Palette.Gold, height: 56f).GameObject;
        // Takes the same place as LoginSuccess, so the two would overlap if both were active.
        manager.LoginFail = Line(badge.GameObject, "LoginFail", 8f, texts.Translate("Cloud/NotSignedIn"), 34f, Palette.Muted, height: 56f).GameObject;
        manager.text_FireBaseID = Line(badge.GameObject, "text_FireBaseID", 62f, GameCenterManager.NoUserText, 26f, Palette.Parchment, height: 42f);
    }

    private static GameObject BuildPrompt(GameObject root, Localizer texts, OnScreenKeyboard keyboard, GameCenterManager manager, SignInPrompt prompt)
    {
        var (panel, card) = Card(root, "Panel_Login", new Vector2(1160f, 720f));
        Line(card, "Title", 40f, texts.Translate("SignIn/PromptTitle"), 60f, Palette.Gold).Bold = true;
        Line(card, "Text", 125f, texts.Translate("SignIn/PromptText"), 34f, Palette.Parchment, height: 100f);
        // The limits of 32 characters for the name and 128 for the password match those in
        // CloudOptionsSection; change them together.
        prompt.AccountName = TextEntry.Build(card, "Entry_Name", new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(900f, 90f),
            keyboard, texts.Translate("SignIn/Name"), maxLength: 32);
        prompt.Password = TextEntry.Build(card, "Entry_Password", new Vector2(0.5f, 0f), new Vector2(0f, 360f), new Vector2(900f, 90f),
            keyboard, texts.Translate("SignIn/Password"), masked: true, maxLength: 128);
        manager.text_state = Line(card, "text_state", 470f, "", 30f, Palette.Gold);
        // Three buttons of 340 centred at -370, 0 and 370 leave gaps of 30 and reach 540 to either
        // side, within the card's half width of 580.
        UiFactory.Button(card, "Button_SignIn", new Vector2(0.5f, 0f), new Vector2(-370f, 560f), new Vector2(340f, 110f),
            "ui/button_green", texts.Translate("SignIn/SignIn"), prompt.SignIn);
        UiFactory.Button(card, "Button_Register", new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(340f, 110f),
            "ui/button", texts.Translate("SignIn/Register"), prompt.Register);
        // Playing offline has a separate handler per panel: OflineJoin_LoginPanel here, OflineJoin
        // on the no-connection panel.
        UiFactory.Button(card, "Button_PlayOffline", new Vector2(0.5f, 0f), new Vector2(370f, 560f), new Vector2(340f, 110f),
            "ui/button_violet", texts.Translate("SignIn/PlayOffline"), manager.OflineJoin_LoginPanel);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject BuildNoConnection(GameObject root, Localizer texts, GameCenterManager manager)
    {
        var (panel, card) = Card(root, "internetCheckPanel", new Vector2(1000f, 470f));
        Line(card, "Title", 40f, texts.Translate("SignIn/NoConnectionTitle"), 60f, Palette.Gold).Bold = true;
        Line(card, "Text", 130f, texts.Translate("SignIn/NoConnectionText"), 34f, Palette.Parchment, height: 120f);
        UiFactory.Button(card, "Button_Retry", new Vector2(0.5f, 0f), new Vector2(-210f, 310f), new Vector2(380f, 110f),
            "ui/button_green", texts.Translate("SignIn/Retry"), manager.RetryCheck);
        UiFactory.Button(card, "Button_PlayOffline", new Vector2(0.5f, 0f), new Vector2(210f, 310f), new Vector2(380f, 110f),
            "ui/button_violet", texts.Translate("SignIn/PlayOffline"), manager.OflineJoin);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A full-screen shade with a card in its middle; children go on the card.</summary>
    internal static (GameObject Panel, GameObject Card) Card(GameObject root, string name, Vector2 size)
    {
        // The shade stretches over the whole root and is the card's parent, so switching the
        // returned Panel off hides both.
        var panel = UiFactory.Fill(root, name);
        UiFactory.Image(panel, null, Palette.Shade);
        var card = UiFactory.Rect(panel.GameObject, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        UiFactory.Image(card, "ui/panel", Color.White, ImageType.Sliced);
        return (panel.GameObject, card.GameObject);
    }

    /// <summary>A centred line of text across the card at <paramref name="y"/> from its top; shown as written.</summary>
    internal static Text Line(GameObject card, string name, float y, string value, float size, Color color, float height = 0f)
    {
        // Takes the width from SizeDelta, which equals the real width only for a parent of fixed
        // size, such as the cards and the badge: 1160 gives 1100, a margin of 30 on each side.
        var width = card.GetComponent<RectTransform>()!.SizeDelta.X - 60f;
        // A height of zero or less means one line at 1.4 times the font size: 60 gives 84, so a
        // title at 40 ends at 124, just above text at 125.
        var rect = UiFactory.Rect(card, name, new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(width, height > 0f ? height : size * 1.4f), new Vector2(0.5f, 0f));
        var text = UiFactory.Label(rect, value, size, color);
        text.RichText = false;
        return text;
    }
}
