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

public sealed class FailUpdate : UpdateBehavior<Fail>;
