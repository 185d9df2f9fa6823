/*
 * Keeps a strip of sprites spread across the camera's view while the strip drifts at its own rate.
 * UpdateRotate first moves an end sprite to the opposite end when the view reaches past the strip,
 * then shifts all the sprites by a share of the camera's travel since lastCamPosition. The array
 * must stay ordered from left to right, since only its two ends are tested.
 */
using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm.Scenery;

/// <summary>A strip of evenly spaced sprites. By itself it acts only once, when it is created.</summary>
public sealed class FarmScreenParallaxControl : Component
{
    /// <summary>From left to right.</summary>
    public required SpriteRenderer[] sprites;
    public required Camera cam;

    /// <summary>Half a sprite's width.</summary>
    public float deltaBorder;
    public float deltaDistanceSprite;
    /// <summary>
    /// Share of the camera's travel that the strip copies: at 0.25, a camera move of 2 shifts it by
    /// 0.5.
    /// </summary>
    public float ratioMoving;

    private float lastCamPosition;

    public void UpdateRotate()
    {
        var cameraX = cam.Owner.Position.X;
        // Each side gains at most one sprite per call, so a wider gap takes several calls to
        // close.
        if (XOf(sprites[0]) - deltaBorder > cameraX - Constants.HALF_WIDTH_SCREEN)
        {
            Put(sprites[^1], XOf(sprites[0]) - deltaDistanceSprite);
            sprites = [sprites[^1], .. sprites[..^1]];
        }
        if (XOf(sprites[^1]) + deltaBorder < cameraX + Constants.HALF_WIDTH_SCREEN)
        {
            Put(sprites[0], XOf(sprites[^1]) + deltaDistanceSprite);
            sprites = [.. sprites[1..], sprites[0]];
        }
        if (cameraX != lastCamPosition)
            Follow(cameraX);
    }

    public void MappingDeltaXPosition(float deltaX, float xPosCam)
    {
        Shift(deltaX);
        Log.Debug("mapping cam");
        // Without this the next UpdateRotate would treat the camera's jump as travel and shift the
        // strip again.
        lastCamPosition = xPosCam;
    }

    protected override void OnCreate()
    {
        // Set first, so that UpdateRotate sees no travel and only checks the ends.
        lastCamPosition = cam.Owner.Position.X;
        UpdateRotate();
    }

    private void Follow(float cameraX)
    {
        const string Rule = "------------------------------------------: ";
        var moved = cameraX - lastCamPosition;
        var deltaCamMoving = moved * ratioMoving;
        Log.Debug(
            $"lastCam{lastCamPosition} - cam pos: {cameraX}real delta{moved}  --> deltaMove: {deltaCamMoving}"
        );
        Log.Debug($"{Rule}{sprites[0].Owner.Position}");
        Shift(deltaCamMoving);
        Log.Debug($"{Rule}{sprites[0].Owner.Position}");
        lastCamPosition = cameraX;
    }

    private void Shift(float deltaX)
    {
        foreach (var sprite in sprites)
            Put(sprite, XOf(sprite) + deltaX);
    }

    private static float XOf(SpriteRenderer sprite) => sprite.Owner.Position.X;

    private static void Put(SpriteRenderer sprite, float x) =>
        sprite.Owner.Position = sprite.Owner.Position.WithX(x);
}
