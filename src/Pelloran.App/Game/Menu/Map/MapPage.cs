namespace Pelloran.Game.Menu;

public enum Continent
{
    NorthAmerica,
    SouthAmerica,
    Europe,
    Africa,
    Asia,
    Australia,
    Antarctica,
}

/// <summary>What stands where on one page of the map, in world units from its middle.</summary>
/// <param name="Swimmers">The sea's creatures and boats, by the names of their drawings.</param>
public sealed record MapPage(
    string Land,
    Vector2 Site,
    Continent Continent,
    Vector2 Caption,
    Dictionary<string, Vector2> Swimmers
)
{
    private static readonly Dictionary<Continent, TxtLanguage> Names = new()
    {
        [Continent.NorthAmerica] = new("North America", vi: "Bắc Mỹ"),
        [Continent.SouthAmerica] = new("South America", vi: "Nam Mỹ"),
        [Continent.Europe] = new("Europe", vi: "Châu Âu"),
        [Continent.Africa] = new("Africa", vi: "Châu Phi"),
        [Continent.Asia] = new("Asia", vi: "Châu Á"),
        [Continent.Australia] = new("Australia", vi: "Châu Úc"),
        [Continent.Antarctica] = new("Antarctica", vi: "Nam Cực"),
    };

    /// <summary>By dinosaur id.</summary>
    public static IReadOnlyList<MapPage> All { get; } =
        ContentFiles.ReadJson<MapPage[]>("scenes/menu/map/pages.json");

    public TxtLanguage Name => Names[Continent];
}
