namespace Pelloran.Shell.CheckIpAddressS.NotS;

/// <summary>The geolocation service is being asked.</summary>
public sealed class Request : Not.Sub
{
    public override Type getType() => Type.Request;
}
