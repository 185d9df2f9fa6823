namespace Pelloran.Shell.CheckIpAddressS.NotS;

/// <summary>The last answer was of no use; waiting to ask again.</summary>
public sealed class Retry : Not.Sub
{
    public override Type getType() => Type.Retry;
}
