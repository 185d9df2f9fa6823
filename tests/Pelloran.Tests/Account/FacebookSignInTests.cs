/*
 * Drives the panel's Facebook and Google buttons and checks what reaches the account server, what
 * the player sees and how a failed attempt ends. Scripted Facebook answers stand before the
 * server's, so a test can break the sign-in at either stage: change the profile, or replace the
 * server's reply, and then tap. Replies and services have to be set before the tap that uses them.
 */
using Pelloran.Account;
using Pelloran.Account.LoginS.StateS;
using Pelloran.Account.Panels;
using Pelloran.Account.Services;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Account;

public sealed class FacebookSignInTests : AccountScenario
{
    [Fact]
    public void TheProfileGoesToTheServerAndItsPictureComesFromTheGraph()
    {
        // Sends the picture request to the loopback server too, where it is recorded under /graph.
        game.Machine.Settings["Servers:FacebookGraph"] = $"{server.Address}/graph";
        SignInByFacebook();
        // Being connected does not mean the picture has been fetched, so the remaining requests
        // are waited for as well.
        Settle();

        Assert.Equal(
            ["init", "activate", "log in: public_profile,email", "/me?fields=first_name,last_name"],
            facebook.Calls
        );
        // The signal is "facebook_" and the id that also appears in the picture's path. The
        // spelling of acessToken is the one used on the wire.
        Assert.Equal(
            $"type=2 signal=facebook_4242 acessToken={ScriptedFacebook.Token} app_id=com.mellu.ios.pelloran appKey={AppKey} fcm_token= device_info=Test box",
            Spell(Sent(FacebookSignIn).Form)
        );
        // The user id is still "0", because this request is the one that signs the player in.
        Assert.Equal(CommonHeaders("0"), Spell(Sent(FacebookSignIn).Headers));
        Assert.True(User.account.v is AccountFacebook { firstName.v: "Mai", lastName.v: "Nguyễn" });
        Assert.Equal("Mai Nguyễn", game.Find<AfterLoginUI>().tvFullName.Text);
        Assert.Equal(
            $"type=large access_token={ScriptedFacebook.Token}",
            Spell(Sent("/graph/4242/picture").Query)
        );
        // Looks for the word and not only the value, so a logged address with "access_token=" in
        // it would fail as well.
        Assert.DoesNotContain(
            game.Log.Lines,
            line => line.Contains("token", StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("no result")]
    [InlineData("first_name")]
    [InlineData("last_name")]
    public void WithoutAWholeProfileItFailsAtOnce(string lack)
    {
        facebook.PlayerAgrees = lack != "cancelled";
        // Matters for the two name cases. It must come before the profile is set to null, or the
        // call itself would throw.
        facebook.Profile!.Remove(lack);
        if (lack == "no result")
            facebook.Profile = null;
        game.Tap(Choice.btnLoginFacebook);
        Settle();

        Assert.Equal(StateFail.Reason.GetFacebookDataFail, Failure);
        Assert.Equal(
            (true, "Login with Facebook"),
            (Choice.btnLoginFacebook.Interactable, Choice.tvLoginFacebook.Text)
        );
        // The attempt ends before the account server hears of it.
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// JSON that does not grant the login is a refusal and shows a toast; a status of 1 or true is
    /// not enough when data is an empty array. A body that is not JSON, or an HTTP error, counts as
    /// a failed request without a toast, even when the body of the 500 says status 1.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":0}""", StateFail.Reason.ServerReturnFail, "Login failed")]
    [InlineData(
        200,
        """{"status":true,"data":[]}""",
        StateFail.Reason.ServerReturnFail,
        "Login failed"
    )]
    [InlineData(200, Html, StateFail.Reason.RequestLoginFail, null)]
    [InlineData(500, """{"status":1}""", StateFail.Reason.RequestLoginFail, null)]
    public void TheServerDoesNotAgree(
        int status,
        string body,
        StateFail.Reason reason,
        string? toast
    )
    {
        server.On(FacebookSignIn, new Reply(body, status));
        game.Tap(Choice.btnLoginFacebook);
        Settle();
        Assert.Equal((reason, toast), (Failure, ToastText));
    }

    [Fact]
    public void ItMayReplaceAPhoneAttemptThatWaitsForItsCode()
    {
        // The login stays unanswered, so the attempt can be seen midway. Settle would not end
        // after the tap, which is why the test waits for the request to arrive instead.
        server.On(FacebookSignIn, Reply.Never);
        AskForCode();
        game.Tap(Choice.btnLoginFacebook);
        game.Await(() => Count(FacebookSignIn) == 1);
        game.Step();

        Assert.Equal("Logging in with your Facebook account ...", Choice.tvLoginFacebook.Text);
        Assert.True(Phone.btnRequestOTP is { Owner.IsActive: true, Interactable: false });
    }

    [Fact]
    public void GoogleOnlyEverTimesOutAndTimeStandsStillUnderFacebooksScreen()
    {
        game.Tap(Choice.btnLoginGoogle);
        // Tells the game that Facebook's screen covers it. The 20 seconds that follow must not
        // count: 298 more leave the attempt waiting although 318 have passed, and another 3 bring
        // the counted time to 301 and end it.
        facebook.GameShown!(false);
        Pass(20);
        facebook.GameShown(true);
        Pass(298);
        Assert.False(Choice.btnLoginGoogle.Interactable);

        Pass(3);
        // Either reason will do; what matters is that the attempt has ended.
        Assert.True(Failure is StateFail.Reason.TimeOut or StateFail.Reason.GetGoogleDataFail);
        Settle();
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheShippedServicesFailAtOnce()
    {
        // Replaces the scripted services with the defaults, which the game takes up when it
        // restarts.
        game.Machine.Provide(new SignInServices());
        accounts.SendsSms = false;
        Restart();
        OpenPanel();
        game.Tap(Choice.btnLoginFacebook);
        Settle();
        Assert.Equal(StateFail.Reason.GetFacebookDataFail, Failure);

        AskForCode();
        Assert.Equal("Get OTP failed", ToastText);
        // Neither attempt got further: Facebook sent nothing, and the phone attempt stopped after
        // asking which channel to use.
        Assert.Equal([CheckChannel], Paths);
    }
}
