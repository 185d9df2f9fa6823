namespace Pelloran.Game.Cave;

/// <summary>Follows a finger along a line, point by point.</summary>
public sealed class LetterDrawLine : Component
{
    public List<Vector2> _listPointChecks = [];

    /// <summary>How far the finger may stray from a point.</summary>
    public float _highRadiusPoint;

    /// <summary>How near it must come to the last one.</summary>
    public float _lowRadiusPoint;

    private int _currPoint;

    public bool Finish { get; private set; }

    public void Setup() => (Finish, _currPoint) = (false, 0);

    /// <summary>Whether the finger is still on the line.</summary>
    public bool UpdateLine(Vector2 pointer)
    {
        if (Finish)
            return true;
        if (IsWithin(_currPoint, _highRadiusPoint))
        {
            Finish =
                _currPoint == _listPointChecks.Count - 1 && IsWithin(_currPoint, _lowRadiusPoint);
            if (Finish)
                Log.Info("isFInish");
            return true;
        }
        if (!IsWithin(_currPoint + 1, _highRadiusPoint))
            return false;
        _currPoint++;
        return true;

        bool IsWithin(int point, float radius) =>
            point < _listPointChecks.Count
            && Vector2.Distance(pointer, _listPointChecks[point]) <= radius;
    }
}
