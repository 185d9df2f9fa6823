namespace Pelloran.Game.Runner;

/// <summary>The end of a run: how far it went, and the furthest ever.</summary>
public sealed class MGPopupEndGame : Component
{
    /// <summary>The last puff or splash is seen before the popup covers it.</summary>
    private const float Delay = 0.8f;

    public required Label txtCurrscore;
    public required Label txtBestscore;
    public required SceneObject popup;

    /// <summary>Shown when this run is the best.</summary>
    public required SceneObject recordShine;

    public void Setup(float score, float bestScore)
    {
        txtCurrscore.Text = MGGamePlayManager.Metres(score) + " ";
        txtBestscore.Text = MGGamePlayManager.Metres(bestScore);
        recordShine.Active = score >= bestScore;
        After(Delay, Show);
    }

    private void Show()
    {
        popup.Active = true;
        SoundManager.Instance?.Play("finish");
    }
}
