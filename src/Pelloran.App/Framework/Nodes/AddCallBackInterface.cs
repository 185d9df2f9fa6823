namespace Pelloran.Framework.Nodes;

/// <summary>What a listener can register on: a node, or a reference to one.</summary>
public interface AddCallBackInterface
{
    /// <summary>Registers a listener, which hears of every later change.</summary>
    void addCallBack(ValueChangeCallBack? callBack);

    /// <summary>Unregisters a listener, which is told <paramref name="isHide"/> as it goes.</summary>
    void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false);
}
