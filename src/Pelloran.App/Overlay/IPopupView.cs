namespace Pelloran.Overlay;

/// <summary>A view that the back key closes just as its close button does.</summary>
public interface IPopupView
{
    Data? getData();

    void onClickBtnClose();
}
