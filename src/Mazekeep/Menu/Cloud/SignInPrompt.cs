using Mazekeep.Engine.Core;
using Mazekeep.Profile.Cloud.Backends;
using Mazekeep.Profile.Cloud.SignIn;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Menu.Cloud;

/// <summary>Hands what the player typed to the sign-in controller. The password is cleared from the box as soon
/// as it was handed over.</summary>
public sealed class SignInPrompt : Behaviour
{
    public GameCenterManager Manager = null!;
    public TextEntry AccountName = null!;
    public TextEntry Password = null!;

    /// <summary>While the prompt is up it is the only thing the keys reach: Enter signs in.</summary>
    protected override void Update()
    {
        if (Manager.Panel_Login is not { ActiveInHierarchy: true }) return;
        if (Input.KeyPressed(NavigationKeys.Submit)) SignIn();
        Input.ConsumeKeys();
    }

    public void SignIn() => Submit(register: false);

    public void Register() => Submit(register: true);

    private void Submit(bool register)
    {
        var name = AccountName.Value.Trim();
        if (name.Length == 0 || Password.Value.Length == 0) return;
        AccountName.Keyboard.Done();
        Manager.Credentials = new AccountCredentials(name, Password.Value, register);
        Password.SetValue("");
        Manager.Login_First();
    }
}
