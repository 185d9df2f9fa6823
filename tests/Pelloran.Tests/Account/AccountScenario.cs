/*
 * Sets a game running on a test machine against a loopback account server, and gives the derived
 * tests the steps a player takes and views of what comes of them. The constructor puts the
 * server's address, the app key and the scripted sign-in services into the machine before the game
 * opens on it, then opens the panel. From there a test taps and types through the helpers, lets
 * the game play until requests end or the session connects, and reads the result from the session,
 * the screen or the requests the server recorded. The views are worked out anew at each use, so
 * they must be read after the wait.
 */
using Microsoft.Extensions.Logging;
using Pelloran.Account;
using Pelloran.Account.LoginS;
using Pelloran.Account.LoginS.StateS;
using Pelloran.Account.Panels;
using Pelloran.Account.Panels.Phone;
using Pelloran.Account.Services;
using Pelloran.Tests.Overlay;
using Pelloran.Tests.Support.Protocols;

namespace Pelloran.Tests.Account;

/// <summary>The app with its account panel open, a working account server, and scripted outside services.</summary>
public abstract class AccountScenario : IDisposable
{
    /// <summary>
    /// Typed with its leading zero; Firebase and its login request get it as +84912345678.
    /// </summary>
    protected const string Number = "0912345678";
    protected const string AppKey = "test-app-key";
    protected const string CheckChannel = "/api/auth/check-default-login";
    protected const string RequestCode = "/api/auth/get-otp-vmg";
    protected const string SmsLogin = "/api/auth/login-by-phone-v2";
    protected const string FirebaseLogin = "/api/auth/login-by-phone";
    protected const string FacebookSignIn = "/api/user/loginbysignalv3";
    protected const string Detail = "/api/user/detail";
    protected const string Logout = "/api/user/logout";
    /// <summary>
    /// A reply body that is not JSON, for a request that seems to succeed but never met the account
    /// server.
    /// </summary>
    protected const string Html = "<html><body>Welcome to the hotel's wifi</body></html>";

    protected readonly LoopbackServer server = new();
    protected readonly AccountProtocol accounts;
    protected readonly ScriptedFacebook facebook = new();
    protected readonly ScriptedFirebase firebase = new();
    protected readonly TestGame game;

    protected AccountScenario()
    {
        accounts = new(server);
        // Each new code replaces the last one, so SmsCode holds the newest.
        accounts.CodeSent += code => SmsCode = code;
        var machine = new TestMachine().Provide(
            new SignInServices { Facebook = facebook, Firebase = firebase }
        );
        machine.Settings["Servers:Account"] = accounts.Address;
        machine.Settings["Keys:App"] = AppKey;
        // Comes back as device_info in the headers and the login forms that the tests compare.
        machine.Device.Model = "Test box";
        game = TestGame.Open(machine: machine);
        // Lets debug lines into the log, so the tests that search it for tokens and codes cover
        // those lines too.
        game.Log.Level = LogLevel.Debug;
        OpenPanel();
    }

    /// <summary>
    /// Goes through the instance at each use rather than keeping it, because a test may relaunch
    /// the game in between.
    /// </summary>
    protected static AppData Session => AppData.instance;
    protected static User User => Session.user.v!;
    protected static bool IsConnected => Session.state.v is AppData.State.Connect;
    /// <summary>
    /// The attempt under way if there is one, otherwise the one held by the Disconnect state. With
    /// neither, as once connected, the cast throws, so read it only while signed out.
    /// </summary>
    protected static Login Attempt =>
        Session.SignIn ?? ((AppData.State.Disconnect)Session.state.v!).login.v!;
    /// <summary>
    /// Null while an attempt is still running as well as when it rests without a failure, so wait
    /// for the end before reading it.
    /// </summary>
    protected static StateFail.Reason? Failure =>
        ((Attempt.state.v as None)?.state.v as StateFail)?.reason.v;
    protected static string? ToastText => SystemToast.Instance!.Text;

    protected string SmsCode { get; private set; } = "";
    protected BeforeLoginUI Choice => game.Find<BeforeLoginUI>();
    protected LoginPhoneFirebaseUI Phone => game.Find<LoginPhoneFirebaseUI>();
    /// <summary>
    /// Null with no box open; two boxes at once make SingleOrDefault throw, which fails the test.
    /// </summary>
    protected string? Message => game.FindAll<MessageUI>().SingleOrDefault()?.tvMessage.Text;
    protected IEnumerable<string> Paths => server.Requests.Select(request => request.Path);

    public void Dispose()
    {
        // The game goes first, so that it is no longer running when its server disappears.
        game.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>"name=value" for each, in the order sent.</summary>
    protected static string Spell(IEnumerable<(string Name, string Value)> pairs) =>
        string.Join(
            ' ',
            pairs
                .Where(pair =>
                    pair.Name
                        is not ("Host" or "Accept-Encoding" or "Content-Type" or "Content-Length")
                )
                .Select(pair => $"{pair.Name}={pair.Value}")
        );

    /// <summary>
    /// In the order the game sends them; Spell leaves out the headers that belong to the transport.
    /// The device is the model set in the constructor, and a userId of "0" is what a player who is
    /// not signed in sends.
    /// </summary>
    protected static string CommonHeaders(string userId) =>
        $"app_info=1.0.0 app_version=1.0.0 country_code=US lang_code=en platform=1 device_info=Test box user_id={userId} bundleid=com.mellu.pelloran";

    /// <summary>
    /// The newest request to that path; throws if there was none.
    /// </summary>
    protected LoopbackServer.Request Sent(string path) =>
        server.Requests.Last(request => request.Path == path);

    protected int Count(string path) => Paths.Count(each => each == path);

    /// <summary>
    /// Also needed after Restart, which leaves the panel closed.
    /// </summary>
    protected void OpenPanel()
    {
        AppLoginUI.UIData.instance.isOpen.v = true;
        game.Run(0.3);
    }

    /// <summary>Plays until every request has ended and none has followed from it.</summary>
    protected void Settle()
    {
        // Await must see 13 checks in a row with nothing pending, since the count has to exceed
        // 12. A follow-up request that starts in that gap sets the count back to 0, so a chain of
        // requests is waited out as a whole. Only HTTP requests count: a scripted service that is
        // still waiting does not hold this up.
        const int QuietFrames = 12;
        var quiet = 0;
        game.Await(() =>
            (quiet = game.Runtime.Http.PendingCount == 0 ? quiet + 1 : 0) > QuietFrames
        );
    }

    /// <summary>Lets minutes pass, in long frames.</summary>
    protected void Pass(double seconds) => game.Step((int)(seconds * 10), frameTime: 0.1f);

    protected void Restart()
    {
        game.Relaunch();
        game.AwaitScene(TestGame.BlankScene);
    }

    /// <summary>
    /// Empties the field first so the text replaces what was there, and taps it because typing goes
    /// to the focused field. The last step gives the game a frame to take the text in.
    /// </summary>
    protected void Enter(InputField field, string text)
    {
        field.Text = "";
        game.Tap(field);
        game.Type(text);
        game.Step();
    }

    /// <summary>
    /// Returns once the requests that follow the tap are over. By then SmsCode is filled if the
    /// server sends codes itself; with SendsSms off the attempt has turned to Firebase instead.
    /// </summary>
    protected void AskForCode(string number = Number)
    {
        Enter(Phone.edtPhone, number);
        game.Tap(Phone.btnRequestOTP);
        Settle();
    }

    /// <summary>
    /// Does not wait for the outcome, so a test can look at the state in between or choose what to
    /// wait for.
    /// </summary>
    protected void Confirm(string code)
    {
        Enter(Phone.edtOTP, code);
        game.Tap(Phone.btnSendOTP);
    }

    /// <summary>
    /// Needs a server that sends its own codes. SmsCode is read only after AskForCode has returned,
    /// because the code arrives during that wait.
    /// </summary>
    protected void SignInBySms()
    {
        AskForCode();
        Confirm(SmsCode);
        AwaitConnection();
    }

    protected void SignInByFacebook()
    {
        game.Tap(Choice.btnLoginFacebook);
        AwaitConnection();
    }

    /// <summary>
    /// Plays a little beyond the connection, so the panel has frames in which to follow the new
    /// state.
    /// </summary>
    protected void AwaitConnection()
    {
        game.Await(() => IsConnected);
        game.Run(0.3);
    }

    protected void CloseMessage() => game.Back();
}
