/*
 * Gives session panels their close and logout handlers and their common wiring; a subclass calls
 * FollowSession from its own Follow, passing the node to animate when data arrives.
 */
namespace Pelloran.Account.Panels;

/// <summary>What the two panels of an existing session share.</summary>
public abstract class SessionPanel<TData> : UIBehavior<TData>, IPopupView
    where TData : AppLoginUI.UIData.Sub
{
    private const float StartScale = 0.87f;

    public void onClickBtnClose() => data?.findDataInParent<AppLoginUI.UIData>()?.isOpen.v = false;

    public void onClickBtnLogout()
    {
        if (data is not null)
            AppData.instance.logout();
    }

    protected void FollowSession(Wiring wire, SceneObject panel)
    {
        wire.Do(arrived: _ => UICommonUtil.InAnimation(panel, StartScale, 1));
        wire.DirtyOnIdentity();
    }
}
