namespace Pelloran.Game.Cave;

/// <summary>Puts a picture under the dust when its scene starts.</summary>
public sealed class DataSetupLetterDraw : Component
{
    public required Sprite sprite;
    public required DustSurface sprRender;

    protected override void OnStart()
    {
        sprRender.Sprite = sprite;
        sprRender.CoverAgain();
        Log.Info("assign success");
    }
}
