using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm.Herd;

public sealed partial class FarmDinosaur
{
    /// <summary>How far inside the other border one that scrolling left behind turns up.</summary>
    private const float ScrolledInset = 0.1f;

    // It changes lane in one frame of five, by a tenth of its step.
    private const int DriftOdds = 5;
    private const float DriftShare = 0.1f;

    private const float NearCamera = 1.2f * Constants.HALF_WIDTH_SCREEN;

    private bool isMoveUp;

    public float X => Owner.Position.X;

    private float FromCamera => X - cam.Owner.Position.X;
    private float TopLine => farmScreenManager.borderLineYDinosaurTop;
    private float BottomLine => farmScreenManager.borderLineYDinosaurBot;

    public bool isInCamera() => MathF.Abs(FromCamera) <= NearCamera;

    /// <summary>0 on the bottom line and 1 on the top line, so the lower of two is in front.</summary>
    public float GetZPos(Vector2 position) => (position.Y - BottomLine) / (TopLine - BottomLine);

    /// <summary>
    /// Comes round into the domain by whole turns. A visit can open on the far edge of the herd, and
    /// wrapping to the border would then heap the other half of it on one spot.
    /// </summary>
    public void JoinDomain()
    {
        var turn = 2 * farmScreenManager.borderDomain;
        StandAt(X - turn * MathF.Round(FromCamera / turn), Owner.Position.Y);
    }

    private void StandAt(float x, float y) => Owner.Position = new(x, y, GetZPos(new(x, y)));

    private void StayInDomain(float inset)
    {
        var domain = farmScreenManager.borderDomain;
        if (MathF.Abs(FromCamera) > domain)
            StandAt(
                cam.Owner.Position.X - MathF.CopySign(domain - inset, FromCamera),
                Owner.Position.Y
            );
    }

    private void StopWalking()
    {
        audioWalk.Stop();
        ske.Speed = 1;
    }

    /// <summary>Walks on at a share of its full speed, with its legs keeping that pace.</summary>
    private void StepForward(float pace)
    {
        ske.Speed = pace;
        var step = pace * speedWalking * Time.Delta;
        var y = Owner.Position.Y;
        if (!isIntersectOther && Random.Range(0, DriftOdds) == 0)
        {
            y += DriftShare * (isMoveUp ? step : -step);
            if (isMoveUp ? y >= TopLine : y <= BottomLine)
                (y, isMoveUp) = (isMoveUp ? TopLine : BottomLine, !isMoveUp);
        }
        StandAt(X + (isDirectionLeft ? -step : step), y);
    }
}
