using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo.MoreGames;

/// <summary>The highlight of the grid.</summary>
[StoredIn("CrossAdsS")]
public sealed class Shake : Data
{
    public readonly VO<ReferenceData<AdCreative>> adCreative = new();

    /// <summary>The seconds since it last moved.</summary>
    public readonly VO<float> time = new(0);
}
