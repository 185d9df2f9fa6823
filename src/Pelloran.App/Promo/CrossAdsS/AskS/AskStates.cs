namespace Pelloran.Promo.CrossAdsS.AskS;

public sealed class Start : Ask.State
{
    public override Type getType() => Type.Start;
}

public sealed class StartUpdate : UpdateBehavior<Start>
{
    protected override void Step(Start data) =>
        data.findDataInParent<Ask>()?.state.Ensure<Request>();
}

public sealed class Request : Ask.State
{
    public override Type getType() => Type.Request;
}

/// <summary>There is no configuration in this run.</summary>
public sealed class Fail : Ask.State
{
    public override Type getType() => Type.Fail;
}

public sealed class FailUpdate : UpdateBehavior<Fail>
{
    private const float ResetDelay = 120;

    public override bool isShouldDisableUpdate() => false;

    /// <summary>A routine that asks again after a while. The game never starts it: a run makes one request.</summary>
    public IEnumerable<Wait> taskReset()
    {
        yield return Wait.Seconds(ResetDelay);
        data?.findDataInParent<Ask>()?.state.Put(new Start());
    }
}
