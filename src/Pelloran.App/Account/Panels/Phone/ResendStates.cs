namespace Pelloran.Account.Panels.Phone;

/// <summary>Too soon to ask for another code.</summary>
[StoredIn("AppDataS.BeforeLoginUIS.FirebaseS")]
public sealed class Wait : ResendOTPUI.UIData.ResendOTPState
{
    public const float FullTime = 60;

    /// <summary>The seconds left.</summary>
    public readonly VO<float> time = new(FullTime);

    public override Type getType() => Type.Wait;
}

[StoredIn("AppDataS.BeforeLoginUIS.FirebaseS")]
public sealed class Can : ResendOTPUI.UIData.ResendOTPState
{
    public override Type getType() => Type.Can;
}

/// <summary>Counts down in game time, and only while the resend button is shown.</summary>
public sealed class WaitUpdate : UpdateBehavior<Wait>
{
    public override bool isShouldDisableUpdate() => false;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (data is { } wait && (wait.time.v -= Time.Delta) <= 0)
            wait.findDataInParent<ResendOTPUI.UIData>()?.resendOTPState.Ensure<Can>();
    }
}

public sealed class CanUpdate : UpdateBehavior<Can>;
