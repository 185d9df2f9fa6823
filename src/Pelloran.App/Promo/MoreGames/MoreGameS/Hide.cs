/*
 * Marks that no promoted app may show; its updater does nothing of its own.
 */
namespace Pelloran.Promo.MoreGames.MoreGameS;

[StoredIn("CrossAdsS.MoreGameS")]
public sealed class Hide : BtnMoreGameManagerUI.UIData.State
{
    public override Type getType() => Type.Hide;
}

public sealed class HideUpdate : UpdateBehavior<Hide>;
