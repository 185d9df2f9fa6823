/*
 * Drives a RequestOTP node from CheckDefault, through the choice of channel, to Send and Wait.
 * Step starts the work for a state and then moves to a waiting one; the reply writes the next
 * state, which marks the node dirty and runs Step again. A sent code replaces the node with a
 * SendOTP, while a failure leaves it in Fail. A recheck asks for the channel but never for a code.
 */
using System.Text.Json;
using Pelloran.Account.LoginS.StateS.Steps;
using Pelloran.Account.Services;
using State = Pelloran.Account.LoginS.StateS.PhoneS.RequestOTP.State;

namespace Pelloran.Account.LoginS.StateS.PhoneS;

/// <summary>Asks the server which channel to use, and has that channel send a code.</summary>
public sealed partial class RequestOTPUpdate : AttemptUpdate<RequestOTP>
{
    private Routine? checkDefaultTask;
    private Routine? sendTask;

    protected override void Follow(Wiring wire, RequestOTP data) => wire.DirtyOn(data.state);

    protected override void Step(RequestOTP data)
    {
        // Each routine may live only in its own two states, so one that is still waiting cannot
        // act on a stage that has moved on.
        if (data.state.v is not (State.CheckDefault or State.WaitCheckDefault))
            destroyRoutine(checkDefaultTask);
        if (data.state.v is not (State.Send or State.Wait))
            destroyRoutine(sendTask);

        // States without a case, such as Wait and Fail, need nothing done: a reply or notice, or a
        // change from outside, moves them on.
        switch (data.state.v)
        {
            case State.CheckDefault:
                startRoutine(ref checkDefaultTask, TaskCheckDefault(data));
                data.state.v = State.WaitCheckDefault;
                break;
            case State.Start:
                data.state.v = State.Send;
                break;
            // Must stand before the other Send cases: a restored session goes straight to the
            // server's step, and no code is sent.
            case State.Send when login.IsRecheck:
                login.MoveTo(new StepLogin());
                break;
            case State.Send when data.serverSendOTP.v == RequestOTP.ServerSendOTP.SMS:
                startRoutine(ref sendTask, TaskSend());
                data.state.v = State.Wait;
                break;
            // Reached only for Firebase, as the SMS case stands above; without a number there is
            // nothing to verify, so the stage fails with no message.
            case State.Send when login.PhoneNumber.Length == 0:
                Fail();
                break;
            case State.Send:
                AskFirebase();
                data.state.v = State.Wait;
                break;
        }
    }

    /// <summary>
    /// Gives null without a code, and the server's own message for an unknown one: "121" gives the
    /// wrong-code text, "999" whatever "message" holds.
    /// </summary>
    private static string? Explain(JsonElement error) =>
        error.TextAt("code") switch
        {
            null => null,
            "120" => txtErrorCode120.get(),
            "121" => txtErrorCode121.get(),
            "122" => txtErrorCode122.get(),
            "125" => txtErrorCode125.get(),
            "126" => txtErrorCode126.get(),
            _ => error.TextAt("message"),
        };

    /// <summary>
    /// Status 1 with data true picks SMS, and with false keeps Firebase, the node's initial
    /// channel. A failed request or another status shows the connection text; a reply lacking its
    /// status or data fails silently.
    /// </summary>
    private IEnumerable<Wait> TaskCheckDefault(RequestOTP stage)
    {
        Engine.Log.Debug("TaskCheckDefault");
        using var request = AccountServer.CheckChannel(login);
        yield return AccountServer.Exchange(request);
        var reply = AccountServer.ReplyOf(request) ?? default;
        var status = reply.IntAt("status");
        if (request.Failed || status is not (null or AccountServer.Ok))
            Fail(txtNoInternetConnection.get());
        else if (status is null || reply.BoolAt("data") is not { } bySms)
            Fail();
        else
        {
            // Set before the state, because the Send cases that follow Start choose by channel.
            if (bySms)
                stage.serverSendOTP.v = RequestOTP.ServerSendOTP.SMS;
            stage.state.v = State.Start;
        }
    }

    /// <summary>
    /// Only status Ok leads to the code entry. With any other status the text comes from Explain,
    /// so an error without a code fails the stage and shows nothing.
    /// </summary>
    private IEnumerable<Wait> TaskSend()
    {
        using var request = AccountServer.RequestCode(login);
        yield return AccountServer.Exchange(request);
        var reply = AccountServer.ReplyOf(request) ?? default;
        if (request.Failed)
            Fail(txtNoInternetConnection.get());
        else if (reply.IntAt("status") is not { } status)
            Fail();
        else if (status == AccountServer.Ok)
            AwaitCode(new SendOTP.ServerData.SMS());
        else
            Fail(Explain(reply.At("error")));
    }

    /// <summary>
    /// Completed brings a ready credential, so the entry needs no typed code; CodeSent brings the
    /// id that a typed code is later paired with. Either replaces this stage.
    /// </summary>
    private void AskFirebase()
    {
        var notices = new PhoneNotices(
            Completed: credential =>
                AwaitCode(new SendOTP.ServerData.Firebase { credential = { v = credential } }),
            Failed: _ => FailWithToast(txtGetOTPFail),
            CodeSent: (id, token) =>
                AwaitCode(
                    new SendOTP.ServerData.Firebase
                    {
                        forceResendingToken = { v = token },
                        verificationId = { v = id },
                    }
                ),
            TimedOut: _ => FailWithToast(txtGetOTPTimeOut)
        );
        SignInServices.Current.VerifyNumber(login.PhoneNumber, token: null, notices);
    }

    // Firebase's notices may come after the request has left the attempt, when there is no node.
    private void AwaitCode(SendOTP.ServerData channel) =>
        data?.findDataInParent<StepGetDataPhoneNumber>()?.sub.Put(SendOTP.With(channel));

    /// <summary>
    /// A notice that arrives after the stage has gone must not bother the player, so the check
    /// comes before the toast.
    /// </summary>
    private void FailWithToast(TxtLanguage reason)
    {
        if (data is null)
            return;
        Toast.showMessage(reason.get());
        Fail();
    }

    /// <summary>
    /// Null or empty text leaves the message box as it is; only the state changes.
    /// </summary>
    private void Fail(string? message = null)
    {
        data?.state.v = State.Fail;
        if (!string.IsNullOrEmpty(message))
            ShowMessage(message);
    }
}
