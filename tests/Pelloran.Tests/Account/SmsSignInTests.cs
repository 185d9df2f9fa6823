/*
 * Takes the sign-in by text message through its stages, from the number to the code to the
 * connection, and through the ways it can fail. A number leads to a channel check and a request
 * for a code, which moves the attempt from RequestOTP to SendOTP; the code then goes out with the
 * login request. Tests script the loopback server's replies, drive the panel with keys and taps,
 * and move the clock by hand. What they compare is the message box, the stage of the attempt,
 * which buttons can be used and how many requests arrived.
 */
using Pelloran.Account.LoginS.StateS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.Panels;
using Pelloran.Account.Panels.Phone;
using Pelloran.Tests.Overlay;
using Pelloran.Tests.Support.Protocols;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Account;

public sealed class SmsSignInTests : AccountScenario
{
    private const string NoConnection = "No internet connection. Please check and try again";

    [Fact]
    public void ANumberAndItsCodeSignThePlayerIn()
    {
        Assert.False(Choice.btnBackOTP.Owner.IsActive);
        Enter(Phone.edtPhone, Number);
        game.Hit(Key.Return);
        Settle();

        Assert.EndsWith($"</color>{Number}</size>", Choice.lbHeader.Text);
        Assert.True(Choice.btnBackOTP.Owner.IsActive);
        // The code is still empty, so there is nothing to send.
        Assert.False(Phone.btnSendOTP.Interactable);
        game.Type(SmsCode);
        game.Hit(Key.Return);
        AwaitConnection();

        Assert.Equal([CheckChannel, RequestCode, SmsLogin], Paths);
        // The headers are built with "0" before there is a session; the signed-in requests of
        // SessionTests use "1".
        Assert.All(
            server.Requests,
            request =>
                Assert.Equal(("POST", CommonHeaders("0")), (request.Method, Spell(request.Headers)))
        );
        Assert.All(
            [CheckChannel, RequestCode],
            path =>
                Assert.Equal(
                    $"phone=912345678 appKey={AppKey} app_id=com.mellu.ios.pelloran",
                    Spell(Sent(path).Form)
                )
        );
        Assert.Equal(
            $"appKey={AppKey} phone=912345678 id_token= fcm_token= device_id= device_info=Test box app_id=com.mellu.ios.pelloran hdh=2 otp={SmsCode}",
            Spell(Sent(SmsLogin).Form)
        );
        Assert.Equal($"Phone number: {Number}", game.Find<AfterLoginUI>().tvFullName.Text);
        Assert.False(game.Shows<LoginPhoneFirebaseUI>());
    }

    /// <summary>
    /// A failed status, or a channel check answered with 0, is shown as a lost connection. Replies
    /// of the wrong shape show no box. Types are read strictly: "1" for 1, "true" for true and the
    /// number 122 for the text "122" all fail.
    /// </summary>
    [Theory]
    [InlineData(CheckChannel, 500, """{"status":1,"data":true}""", NoConnection)]
    [InlineData(CheckChannel, 200, """{"status":0}""", NoConnection)]
    [InlineData(CheckChannel, 200, Html, null)]
    [InlineData(CheckChannel, 200, """{"status":"1","data":true}""", null)]
    [InlineData(CheckChannel, 200, """{"status":1,"data":"true"}""", null)]
    [InlineData(RequestCode, 500, "", NoConnection)]
    [InlineData(RequestCode, 200, "[1]", null)]
    [InlineData(RequestCode, 200, """{"status":0,"error":{"code":122,"message":"No"}}""", null)]
    [InlineData(RequestCode, 200, """{"status":0,"error":"No"}""", null)]
    public void AFailedRequestLeavesEveryWayOpen(string path, int status, string body, string? box)
    {
        server.On(path, new Reply(body, status));
        AskForCode();

        Assert.Equal(box, Message);
        // The attempt stays at its first stage, marked as failed, so that the player can ask again
        // or choose another way in.
        Assert.True(Attempt.PhoneStage is RequestOTP { HasFailed: true });
        Assert.All<Control>(
            [Phone.edtPhone, Phone.btnRequestOTP, Choice.btnLoginFacebook, Choice.btnLoginGoogle],
            control => Assert.True(control.Interactable)
        );
    }

    [Fact]
    public void EachRefusalOfACodeIsExplainedAndTheChannelIsNotCheckedAgain()
    {
        (string Code, string Server, string? Box)[] refusals =
        [
            (
                "120",
                "No",
                "You have exceeded the number of times getting new OTP per day. Please try again in 24 hours."
            ),
            (
                "121",
                "No",
                "You have entered wrong OTP too many times. Please wait for 10 minutes and try again."
            ),
            ("122", "No", "Please wait for 5 minutes to get a new OTP"),
            ("125", "No", "OTP code has been expire. Please get a new OTP."),
            ("126", "No", "You have entered wrong OTP. Please try again"),
            ("999", "Closed for lunch", "Closed for lunch"),
            ("999", "", null),
        ];
        foreach (var (code, said, box) in refusals)
        {
            server.On(RequestCode, AccountProtocol.Refusal(code, said));
            // Seven digits and the three of the code make a valid number of ten, such as
            // 0987654120.
            AskForCode($"0987654{code}");
            Assert.Equal(box, Message);
            Assert.Contains(("phone", $"987654{code}"), Sent(RequestCode).Form);
            if (box is not null)
                CloseMessage();
        }
        // One channel check serves all seven requests, although the number changes.
        Assert.Equal((1, refusals.Length), (Count(CheckChannel), Count(RequestCode)));
    }

    /// <summary>
    /// Codes "121" and "125" make the sent code useless, so the player must ask for a new one.
    /// Other refusals and a 500 leave the code field open for another try. A 200 that is not JSON
    /// ends the whole attempt, which then has no phone stage.
    /// </summary>
    [Theory]
    [InlineData(
        200,
        """{"status":0,"error":{"code":"121","message":"Too many"}}""",
        "Too many",
        typeof(RequestOTP)
    )]
    [InlineData(
        200,
        """{"status":0,"error":{"code":"125","message":"Too late"}}""",
        "Too late",
        typeof(RequestOTP)
    )]
    [InlineData(
        200,
        """{"status":0,"error":{"code":121,"message":7}}""",
        "Login with phone failed",
        typeof(SendOTP)
    )]
    [InlineData(200, """{"status":"1"}""", "Login with phone failed", typeof(SendOTP))]
    [InlineData(500, """{"status":1}""", null, typeof(SendOTP))]
    [InlineData(200, Html, null, null)]
    public void ARefusedCodeLeadsBack(int status, string body, string? box, Type? stage)
    {
        server.On(SmsLogin, new Reply(body, status));
        AskForCode();
        Confirm(SmsCode);
        Settle();

        Assert.Equal((box, stage), (Message, Attempt.PhoneStage?.GetType()));
        Assert.Equal(stage is null ? StateFail.Reason.RequestLoginFail : null, Failure);
        // With no stage left the panel is back at the request button, as it is at RequestOTP.
        Assert.True(
            stage == typeof(SendOTP)
                ? Phone.btnSendOTP is { Owner.IsActive: true, Interactable: true }
                : Phone.btnRequestOTP is { Owner.IsActive: true, Interactable: true }
        );
    }

    [Fact]
    public void ACodeSentOnToAnotherServerNeverLeavesAndFailsAsAServerErrorDoes()
    {
        // A 307 tells a client to repeat the same POST elsewhere, which would hand the number and
        // the code to this second server. It must not even see a connection.
        using var elsewhere = new LoopbackServer();
        elsewhere.On(SmsLogin, new Reply("""{"status":1}"""));
        AskForCode();

        Assert.Equal(
            Outcome(new Reply("", 500)),
            Outcome(Reply.Redirect(307, elsewhere.Address + SmsLogin))
        );
        Assert.Equal((2, 0), (Count(SmsLogin), elsewhere.Connections));

        (string?, Type?, bool) Outcome(Reply reply)
        {
            // Can run twice after one AskForCode, because a failed login leaves the attempt at
            // SendOTP.
            server.On(SmsLogin, reply);
            Confirm(SmsCode);
            Settle();
            return (Message, Session.SignIn?.PhoneStage?.GetType(), IsConnected);
        }
    }

    [Fact]
    public void TheCountdownOutlastsAWrongCodeAndThenAllowsOneResend()
    {
        AskForCode();
        var resend = Phone.resendOTPUI;
        Assert.Equal("You will receive OTP code in 01:00", resend.tvResendOTP.Text);
        Pass(30.5);
        Confirm("1");
        Settle();
        Assert.Equal("That is not the code we sent.", Message);
        CloseMessage();
        // Too early, so the tap does nothing: the count of 2 below leaves room for the first
        // request and one resend.
        game.Tap(resend.btnResend);
        // The wrong code has not restarted the countdown, which would otherwise stand near 01:00.
        Assert.Equal("You will receive OTP code in 00:28", resend.tvResendOTP.Text);

        Pass(30);
        Assert.Equal("Resend OTP", resend.tvResendOTP.Text);
        game.Tap(resend.btnResend);
        // The first tap has started a new countdown, so the second sends no request.
        game.Tap(resend.btnResend);
        Settle();
        Assert.Equal(
            (2, "You will receive OTP code in 00:59"),
            (Count(RequestCode), resend.tvResendOTP.Text)
        );
        Confirm(SmsCode);
        AwaitConnection();
    }

    /// <summary>Nobody waits for a code asked for again, so the request bounds itself.</summary>
    [Fact]
    public void ACodeAskedForAgainFromAServerThatHangsEndsAMinuteAfterItWasSent()
    {
        AskForCode();
        server.On(RequestCode, Reply.Never);
        // Outlasts the countdown of one minute, without which the resend button would not respond.
        Pass(61);
        game.Tap(Phone.resendOTPUI.btnResend);
        game.Await(() => Count(RequestCode) == 2);
        Assert.Equal(1, game.Runtime.Http.PendingCount);

        // The request's own limit runs on the wall clock, so it is that clock which must pass it.
        game.WallClock.Advance(WebRequest.UsualTimeLimit);
        Settle();
    }

    [Fact]
    public void GoingBackKeepsTheNumberAndForgetsTheCodeAndTheCountdown()
    {
        AskForCode();
        Enter(Phone.edtOTP, "12");
        Assert.Equal("12", SendOTP.Find()?.otp.v);
        // Lets the old countdown run out, so that the disabled resend button at the end can be due
        // only to a new one.
        Pass(61);
        game.Tap(Choice.btnBackOTP);
        game.Step();

        Assert.True(Attempt.IsIdle);
        Assert.Equal(
            (Number, "", "LOGIN ACCOUNT"),
            (Phone.edtPhone.Text, Phone.edtOTP.Text, Choice.lbHeader.Text)
        );
        // Asks again with the number that was kept, without typing it.
        game.Tap(Phone.btnRequestOTP);
        Settle();
        Assert.False(Phone.btnResendOTP.Interactable);
    }

    [Fact]
    public void AServerThatHangsGetsOneRequestAndTheAttemptTimesOut()
    {
        server.On(SmsLogin, Reply.Never);
        AskForCode();
        Confirm(SmsCode);
        game.Await(() => Count(SmsLogin) == 1);
        // The attempt is still waiting at 295 seconds and has timed out at 301. One request is
        // pending throughout, so the wait is not made of retries.
        Pass(295);
        Assert.Equal(
            $"Logging in to the server by phone number: {Number}",
            Phone.tvLoginByPhone.Text
        );
        Assert.False(Choice.btnLoginFacebook.Interactable);
        Assert.Equal(1, game.Runtime.Http.PendingCount);

        Pass(6);
        Assert.Equal(StateFail.Reason.TimeOut, Failure);
        Assert.True(Phone.btnRequestOTP is { Owner.IsActive: true, Interactable: true });
        // The request given up ends on its worker, whenever that gets round to it.
        Settle();
        Assert.Equal(1, Count(SmsLogin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplyAfterCancellingOrClosingChangesNothing(bool close)
    {
        using var released = new ManualResetEventSlim();
        // Holds the reply until the test releases it. The limit of 30 seconds keeps the server's
        // handler from waiting for ever if the test fails first, and the 500 then keeps that from
        // passing for a success.
        server.On(
            SmsLogin,
            _ => new Reply("""{"status":1}""", released.Wait(TimeSpan.FromSeconds(30)) ? 200 : 500)
        );
        AskForCode();
        Confirm(SmsCode);
        // Both are needed: the request must have reached the server, and the cancel button must be
        // showing.
        game.Await(() => Count(SmsLogin) == 1 && Phone.loginByPhoneContainer.IsActive);
        if (close)
            game.Back();
        else
            game.Tap(Phone.tvCancelLoginByPhone);
        // The success arrives after the attempt was given up, and must neither sign the player in
        // nor count as a failure.
        released.Set();
        Settle();

        Assert.True(Session.SignIn is { IsIdle: true });
        // Cancelling leaves the sign-in panel open, while going back closes it.
        Assert.Equal((null, 0, !close), (Failure, User.status.v, game.Shows<BeforeLoginUI>()));
    }

    [Fact]
    public void AnEmptyOrImpossibleNumberStartsNothing()
    {
        AskForCode("");
        Assert.Null(Message);
        // Ten digits, but 021 is not among the prefixes accepted by default.
        AskForCode("0212345678");
        Assert.Equal("Phone number is not valid.", Message);
        Assert.Empty(server.Requests);
        // Nine digits, eleven, a country code, a letter, a trailing newline and an Arabic-Indic
        // digit. The last two get past a pattern that ends in $ or a test for any Unicode digit.
        Assert.All(
            ["091234567", "09123456789", "+849123456", "091234567x", "091234567\n", "091234567٨"],
            number => Assert.False(Telephone.IsValidTelephone(number))
        );
    }

    /// <summary>
    /// A list replaces the default prefixes, so "021,022" lets the landline in and shuts the mobile
    /// out. An empty list accepts both, and a result of "fail" leaves the defaults in force.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", "021,022", true, false)]
    [InlineData("success", "", true, true)]
    [InlineData("fail", "021", false, true)]
    public void TheConfigurationMayNameThePrefixes(
        string result,
        string prefixes,
        bool landline,
        bool mobile
    )
    {
        server.On(
            "/api/list_configs_and_campaigns",
            new Reply($$$"""{"result":"{{{result}}}","config":{"phone_verify":"{{{prefixes}}}"}}""")
        );
        // Set before the restart, so that the new start reads its configuration from the loopback
        // server.
        game.Machine.Settings["Servers:Configuration"] = server.Address;
        Restart();
        Settle();
        Assert.Equal(
            (landline, mobile),
            (Telephone.IsValidTelephone("0212345678"), Telephone.IsValidTelephone(Number))
        );
    }
}
