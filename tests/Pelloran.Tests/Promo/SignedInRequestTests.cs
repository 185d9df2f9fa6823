/*
 * Checks that a session begun by SMS and restored by a relaunch names its user in the single list
 * request, both as the last query entry and in the common headers.
 */
using Pelloran.Tests.Account;
using Pelloran.Tests.Support.Protocols;

namespace Pelloran.Tests.Promo;

public class SignedInRequestTests : AccountScenario
{
    [Fact]
    public void TheRequestNamesTheUserOfARestoredSession()
    {
        SignInBySms();
        var userId = Session.UserId!;
        using var promo = new PromoServer();

        promo.Relaunch(game);

        var request = Assert.Single(promo.Requests(ConfigurationProtocol.ListPath));
        Assert.Equal(("user_id", userId), request.Query[^1]);
        Assert.Equal(CommonHeaders(userId), Spell(request.Headers));
    }
}
