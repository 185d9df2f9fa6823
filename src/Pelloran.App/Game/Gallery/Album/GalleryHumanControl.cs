/*
 * Shows the guide with one text for both refusals: the row is set first, then the owner is woken
 * and speaks in an idle picked at random; the album closes it when it goes off.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

/// <summary>The guide who says why a dinosaur cannot be dug for yet.</summary>
public sealed class GalleryHumanControl(Guide guide) : Component
{
    private const int NotYetRow = 12;

    private static readonly string[] Idles = ["idle", "idle2", "idle3"];

    public Figure ske => guide.Figure;
    public SetupTextByLanguage txtInfo => guide.Text;

    public void Setup()
    {
        Owner.Active = true;
        guide.Speak("fail", Random.Pick(Idles));
    }

    public void ShowTextRequireUnlockPrevious()
    {
        txtInfo.SetKeyText(NotYetRow);
        Setup();
    }

    public void ShowTextRequireUnlockAllBone() => ShowTextRequireUnlockPrevious();

    public void ClickClose() => Owner.Active = false;
}
