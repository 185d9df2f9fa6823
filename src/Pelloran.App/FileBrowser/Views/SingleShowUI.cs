/*
 * Passes the folder of the bound SingleShow to a single ShowDirectoryUI panel, redrawing when
 * showDirectory changes, and forwards keys to that panel.
 */
using Pelloran.FileBrowser.Model;

namespace Pelloran.FileBrowser.Views;

/// <summary>The display of one folder at a time: it hands that folder to its one panel.</summary>
public sealed class SingleShowUI : UIBehavior<SingleShowUI.UIData>
{
    public static readonly Template<SingleShowUI> Template = new(root => root.Add<SingleShowUI>());

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Slot(data.singleShow).DirtyOn(show => show.showDirectory);
        wire.Slot(data.showDirectoryUIData).Show(ShowDirectoryUI.Template, Owner, Place.Full);
    }

    /// <summary>
    /// Without a SingleShow the panel is handed null, and its own Redraw then returns early.
    /// </summary>
    protected override void Redraw(UIData data) =>
        data.showDirectoryUIData.v?.showDirectory.v = data.singleShow.v.data?.showDirectory.v;

    public sealed class UIData : Show.UIData
    {
        public readonly VO<ReferenceData<SingleShow>> singleShow = new();
        public readonly VD<ShowDirectoryUI.UIData> showDirectoryUIData = new(new());

        public override Show.Type getType() => Show.Type.Single;

        /// <summary>
        /// False when there is no panel or it leaves the key unused.
        /// </summary>
        public override bool processEvent(KeyEvent e) =>
            showDirectoryUIData.v?.processEvent(e) == true;
    }
}
