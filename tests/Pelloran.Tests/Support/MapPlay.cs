using Pelloran.Game.Menu;
using Pelloran.Game.UI;

namespace Pelloran.Tests.Support;

public static class MapPlay
{
    /// <summary>The dig site of the page on which the map comes to rest.</summary>
    public static ContinentSelectItem SiteInView(this TestGame game)
    {
        game.RunUntil(() => !game.Find<ScrollRectManager>().IsGliding);
        return game.Find<ContinentSelectItem>(site => MathF.Abs(site.Owner.Position.X) < 2);
    }
}
