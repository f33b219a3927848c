namespace Fangfield.Driver;

/// <summary>A player's steps through the dialogs of their account.</summary>
public static class AccountSteps
{
    extension(GameDriver game)
    {
        /// <summary>Replaces the text in the open text dialog and confirms it.</summary>
        public void Enter(string text)
        {
            game.WaitFor<UIInputField>()._InputField.Text = "";
            game.Type(text);
            game.Tap("System/Confirm");
        }

        /// <summary>Leaves a named account on the device and the server, as an earlier player would have. Returns its id.</summary>
        public int SaveOtherAccount(string name, int stage)
        {
            string token = game.SaveSignIn(name);
            game.Realm.Operator.Advance(token, stage);
            return game.Realm.Operator.Holdings(token).PlayerId;
        }

        /// <summary>
        /// Leaves a named sign-in on the device that opens no game, as one whose game was deleted. Returns its token.
        /// </summary>
        public string SaveSignIn(string name)
        {
            var identity = Services.Current.Identity;
            identity.SignIn(new Credential(ServerManager._FederationGoogle, name));
            string token = game.Token;
            identity.SignInAsGuest();
            return token;
        }

        public void LinkTo(string savedAccount)
        {
            game.Tap("Settings");
            game.Tap("Settings/LinkAccount");
            game.Tap(savedAccount);
        }
    }
}
