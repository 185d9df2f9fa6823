/*
 * Checks what becomes of a signed-in session when the game starts again, when the server refuses
 * or fails to confirm it, and when the player logs out. Each test signs in through the steps of
 * AccountScenario, scripts the server's replies by path, and then relaunches or restarts the game.
 * The outcome is read from the session's state, the panels and the requests that the server
 * recorded. Those requests add up over a test unless it clears them, so the counts include the
 * sign-in's own.
 */
using Pelloran.Account;
using Pelloran.Account.LoginS.StateS;
using Pelloran.Account.Panels;
using Pelloran.Tests.Overlay;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Account;

/// <summary>A session after its sign-in: restored, checked again, ended.</summary>
public sealed class SessionTests : AccountScenario
{
    private static string SessionKey => User.data.v!.secret_key.v;

    /// <summary>
    /// Looked up at each use, because a relaunch makes a new panel.
    /// </summary>
    private DisconnectUI Reconnect => game.Find<DisconnectUI>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARelaunchRestoresTheSessionAndHasItConfirmedUnasked(bool byPhone)
    {
        (byPhone ? SignInBySms : (Action)SignInByFacebook)();
        // Taken before the relaunch, to be compared with what the restored session sends and
        // holds.
        var (saved, key) = (User.convertToJSON().ToJsonString(), SessionKey);
        server.Requests.Clear();
        facebook.Calls.Clear();

        game.Relaunch();
        // The saved session is back before the server has confirmed it: it stands as Disconnect
        // until the check succeeds.
        Assert.IsType<AppData.State.Disconnect>(Session.state.v);
        AwaitConnection();

        // A session made by phone asks for the channel again before its details; a Facebook one
        // goes straight to the details.
        Assert.Equal(byPhone ? [CheckChannel, Detail] : [Detail], Paths);
        Assert.Equal(
            ("POST", "", $"{CommonHeaders("1")} secretKey={key}"),
            (Sent(Detail).Method, Spell(Sent(Detail).Form), Spell(Sent(Detail).Headers))
        );
        Assert.Equal(saved, User.convertToJSON().ToJsonString());
        // No new Facebook login takes place, since the saved key is enough.
        Assert.Equal(["activate"], facebook.Calls);
    }

    [Fact]
    public void ASessionThatTheServerHasEndedIsForgotten()
    {
        SignInByFacebook();
        accounts.EndSessions();
        Restart();
        Settle();
        Assert.True(Session.SignIn is { IsIdle: true });
        Assert.Null(ToastText);

        // A second launch shows that the session is gone from the saved data too: Offline, where a
        // kept session would start as Disconnect.
        game.Relaunch();
        Assert.IsType<AppData.State.Offline>(Session.state.v);
    }

    /// <summary>
    /// A numeric 0 is a refusal with a toast. The text "-2", a page of HTML and a -2 under status
    /// 500 are failed requests without one, and none of the four costs the player the session.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":0}""", StateFail.Reason.ServerReturnFail, "Login failed")]
    [InlineData(200, """{"status":"-2"}""", StateFail.Reason.RequestLoginFail, null)]
    [InlineData(200, Html, StateFail.Reason.RequestLoginFail, null)]
    [InlineData(500, """{"status":-2}""", StateFail.Reason.RequestLoginFail, null)]
    public void AFailedCheckKeepsTheSessionAndOffersARetry(
        int status,
        string body,
        StateFail.Reason reason,
        string? toast
    )
    {
        SignInByFacebook();
        server.On(Detail, new Reply(body, status));
        game.Relaunch();
        Settle();
        Assert.Equal((reason, toast), (Failure, ToastText));

        game.AwaitScene(TestGame.BlankScene);
        OpenPanel();
        // The name comes from the saved session, as no check has succeeded yet; the retry below
        // replaces it with the server's "Mai N.".
        Assert.Equal(
            ("Mai Nguyễn", false),
            (Reconnect.tvFullName.Text, Reconnect.accountPhoneContainer.IsActive)
        );
        server.On(Detail, new Reply("""{"status":1,"data":{"full_name":"Mai N."}}"""));
        game.Tap(Reconnect.btnRetry);
        AwaitConnection();
        Assert.Equal("Mai N.", game.Find<AfterLoginUI>().tvFullName.Text);
    }

    [Fact]
    public void ChecksComeOnceAMinuteAndOnceForAChangeOfNetwork()
    {
        SignInByFacebook();
        server.On(Detail, new Reply("", 503));
        game.Relaunch();
        int ChecksAfter(int seconds)
        {
            // Goes second by second and lets a check that has begun finish before the clock moves
            // on. The result is the total so far, not the checks of this span.
            for (var second = 0; second < seconds; second++)
            {
                Pass(1);
                game.Await(() => Attempt.IsIdle);
            }
            return Count(Detail);
        }

        // The relaunch makes the first check. The second falls between 58 and 62 seconds, and the
        // change of network brings the third, with no fourth in the 58 seconds after it.
        Assert.Equal(1, ChecksAfter(58));
        Assert.Equal(2, ChecksAfter(4));
        game.Machine.Device.Reachability = NetworkReachability.NotReachable;
        Assert.Equal(3, ChecksAfter(58));
    }

    [Fact]
    public void APhoneCheckThatStallsCanBeRetriedOrGivenUp()
    {
        SignInBySms();
        server.On(CheckChannel, new Reply("", 500));
        Restart();
        Settle();
        CloseMessage();
        OpenPanel();
        Assert.Equal($"Phone number: {Number}", Reconnect.tvPhoneNumber.Text);

        var attempt = Attempt.state.v;
        server.On(CheckChannel, Reply.Never);
        game.Tap(Reconnect.btnRetry);
        // The sign-in, the restart and this retry make three.
        game.Await(() => Count(CheckChannel) == 3);
        Pass(70);
        // After 70 seconds the same attempt is still waiting: the check that comes each minute has
        // not replaced it.
        Assert.Same(attempt, Attempt.state.v);
        Assert.False(Reconnect.btnRetry.Owner.IsActive);

        game.Tap(Reconnect, Icon.Logout);
        Assert.True(game.Shows<BeforeLoginUI>());
        Settle();
        // Giving up a session that is not connected sends no logout, and the stalled check is not
        // sent again.
        Assert.Equal((3, 0), (Count(CheckChannel), Count(Logout)));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    [InlineData(null)]
    public void ALogoutEndsTheSessionWhateverTheServerDoes(int? status)
    {
        SignInByFacebook();
        server.On(Logout, status is { } code ? new Reply(Html, code) : Reply.Never);
        var panel = game.Find<AfterLoginUI>();
        game.Tap(panel.btnLogOut);
        // A second logout while the first is under way must not send another request, which
        // Assert.Single checks below.
        Session.logout();
        game.Await(() => Count(Logout) == 1);
        if (status is null)
        {
            // With no reply the panel is still logging out at 14.5 seconds and has given up
            // waiting by about 15.5.
            Pass(14.5);
            Assert.Equal(
                ("Logging out", false),
                (panel.tvLogOut.Text, panel.btnLogOut.Interactable)
            );
            Pass(1);
        }
        game.Await(() => game.Shows<BeforeLoginUI>());

        var request = Assert.Single(server.Requests, request => request.Path == Logout);
        Assert.Equal(
            ($"secretKey={SessionKey}", $"{CommonHeaders("1")} secretKey={SessionKey}"),
            (Spell(request.Form), Spell(request.Headers))
        );
        Assert.False(facebook.IsLoggedIn);
        Assert.Null(Session.UserId);
        game.Relaunch();
        Assert.IsType<AppData.State.Offline>(Session.state.v);
    }

    [Fact]
    public void NoFileAndNoLogHoldsASecret()
    {
        SignInBySms();
        string[] secrets =
        [
            Number[1..],
            nameof(Key.Digit7),
            SmsCode,
            SessionKey,
            User.acess_token.v,
            User.data.v!.refresh_key.v,
        ];
        // Pressed so that a log that named the player's keys would be caught by the "Digit7" among
        // the secrets.
        game.Hit(Key.Digit7);
        game.Back();
        Assert.False(AppLoginUI.UIData.instance.isBlackScreen());
        game.Relaunch();
        AwaitConnection();

        var written = string.Join(
            '\n',
            [.. game.Log.Lines, .. Directory.GetFiles(game.Machine.Folder).Select(File.ReadAllText)]
        );
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        Assert.Empty(game.Log.Errors);
    }
}
