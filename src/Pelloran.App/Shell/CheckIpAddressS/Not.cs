/*
 * Represents the unresolved country check, whose sub starts at Request and alternates with Retry
 * until RequestUpdate puts Already in its place.
 */
using Pelloran.Shell.CheckIpAddressS.NotS;

namespace Pelloran.Shell.CheckIpAddressS;

/// <summary>The country is not known yet.</summary>
public sealed class Not : Settings.CheckIpAddressCountry
{
    public readonly VD<Sub> sub = new(new Request());

    public override Type getType() => Type.Not;

    public abstract class Sub : Data
    {
        public enum Type
        {
            Request,
            Retry,
        }

        public abstract Type getType();
    }
}
