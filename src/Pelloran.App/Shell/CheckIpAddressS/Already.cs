namespace Pelloran.Shell.CheckIpAddressS;

/// <summary>The country is known; nothing more is asked in this launch.</summary>
public sealed class Already : Settings.CheckIpAddressCountry
{
    public override Type getType() => Type.Already;
}
