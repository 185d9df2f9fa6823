namespace Pelloran.Framework.Nodes;

/// <summary>What a listener can register on: a node, or a reference to one.</summary>
public interface AddCallBackInterface
{
    void addCallBack(ValueChangeCallBack? callBack);

    void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false);
}
