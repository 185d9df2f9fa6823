namespace Pelloran.Shell.SceneLanguage;

/// <summary>Keeps a row of the sound dictionary loaded in the audio source on its object.</summary>
public sealed class SetupSoundByLanguage : LanguageElement
{
    public int keySound = NoRow;

    protected override void OnEnable() => Listen();

    protected override void OnStart() => Redraw();

    protected override void Redraw()
    {
        if (keySound == NoRow)
            throw new InvalidOperationException(NoRowMessage);
        var source =
            Owner.Get<AudioSource>()
            ?? throw new InvalidOperationException(
                $"Update sound fail! No component audio source on gameobject: {Owner.Name}"
            );
        source.Clip = RegisterDictionary.Instance.GetClip(keySound);
    }
}
