/*
 * Registers with Settings while enabled, and turns a change of its language property, but of no
 * other, into a makeDirty call.
 */
namespace Pelloran.Shell.Localisation;

/// <summary>Makes the view on its object redraw when the settings' language changes.</summary>
public sealed class LanguageCheckChangeSetDirty : Component, ValueChangeCallBack
{
    private DirtyInterface? dirtyInterface;

    public void onAddCallBack(Data data) { }

    public void onRemoveCallBack(Data data, bool isHide) { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (wrapProperty == Settings.instance.language)
            setDirty();
    }

    protected override void OnEnable() => Settings.instance.addCallBack(this);

    protected override void OnDisable() => Settings.instance.removeCallBack(this);

    /// <summary>
    /// A view found once is kept; if there is none yet, nothing is marked and the next change looks
    /// again.
    /// </summary>
    private void setDirty() => (dirtyInterface ??= Owner.Get<DirtyInterface>())?.makeDirty();
}
