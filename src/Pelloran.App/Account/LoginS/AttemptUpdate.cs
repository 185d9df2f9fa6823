using Pelloran.Account.LoginS.StateS;

namespace Pelloran.Account.LoginS;

/// <summary>The logic of one node inside a running attempt. It stays on, for its routines.</summary>
public abstract class AttemptUpdate<K> : UpdateBehavior<K>
    where K : Data
{
    /// <summary>The attempt that the bound node belongs to. It is still known after the node has left it.</summary>
    protected Login login { get; private set; } = null!;

    public override bool isShouldDisableUpdate() => false;

    /// <summary>Tells the player something in the overlay's message box, in place of whatever that says.</summary>
    protected static void ShowMessage(string text)
    {
        var box = AppLoginUI.UIData.instance.message.newOrOld<MessageUI.UIData>();
        box.keyMessage.v = null;
        box.message.v = text;
        box.keyBtn.v = MessageUI.txtBtn;
        box.showBackground.v = true;
        box.action.v = null;
        AppLoginUI.UIData.instance.message.v = box;
    }

    /// <summary>A routine that bounds a step's wait.</summary>
    protected IEnumerable<Wait> FailAfter(float seconds, StateFail.Reason reason)
    {
        yield return Wait.Seconds(seconds);
        login.Fail(reason);
    }

    protected override void onBeforeSetData(K? newData) =>
        login = newData?.findDataInParent<Login>() ?? login;
}
