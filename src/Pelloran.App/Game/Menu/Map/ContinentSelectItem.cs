using Pelloran.Game.Flow;

namespace Pelloran.Game.Menu;

/// <summary>One dig site of the map, showing how far its dinosaur has come.</summary>
public sealed class ContinentSelectItem : Component
{
    public required int idContinent;
    public required CavePointItem cavePoints;
    public required SpriteRenderer sprContinent;
    public required SpriteRenderer sprContinentDark;

    /// <summary>The pick over a site that is still to be dug.</summary>
    public required SpriteRenderer sprLock;

    public required SpriteRenderer sprMountain;

    /// <summary>The skeleton or the living dinosaur over a site that is done.</summary>
    public required SpriteRenderer sprFinish;

    public void Setup()
    {
        // Every site is open, so no land stays dark.
        (sprContinent.Owner.Active, sprContinentDark.Owner.Active) = (true, false);
        var save = Config.DataSave;
        var isDone = save.IsDone(idContinent);
        sprLock.Owner.Active = sprMountain.Owner.Active = !isDone;
        sprFinish.Owner.Active = isDone;
        if (isDone)
            sprFinish.Sprite = save.IsAlive(idContinent)
                ? SiteMarkers.Alive(idContinent)
                : SiteMarkers.Found(idContinent);
        cavePoints.id = idContinent;
    }
}
