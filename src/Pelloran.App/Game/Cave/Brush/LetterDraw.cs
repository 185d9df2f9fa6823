using Pelloran.Engine.Physics;

namespace Pelloran.Game.Cave;

/// <summary>
/// The broom. It wipes the dust off the lifted bone wherever the finger goes, and the sweep is
/// finished once the finger has come near each of the bone's points.
/// </summary>
public sealed partial class LetterDraw : Component
{
    /// <summary>How near to a point the finger must come, in world units.</summary>
    public const float Reach = 0.45f;

    private const float PreventAfter = 0.25f;

    /// <summary>From the finger, where the bristles are, up to the broom's pivot.</summary>
    private static readonly Vector2 Grip = new(0, 1);

    public required Camera _cam;
    public required AudioSource audioDraw;

    /// <summary>The broom ("choi quet").</summary>
    public required Figure choiquet;
    public required ParticleSystem parDust;

    private DustSurface? Dust_A;
    private DinosaurBoneItem? boneItem;
    private List<Vector3> _points = [];
    private DrawState _state = DrawState.DRAW;
    private float _zChoiQuet;
    private bool _canDraw = true;

    /// <summary>The finger went down on the bone and has not come up.</summary>
    private bool _isDrawing;

    /// <summary>Where the finger was a frame ago, if it was on the bone.</summary>
    private Vector2? lastFinger;

    public enum DrawState
    {
        PRESENT,
        DRAW,
    }

    public bool FinishLetter { get; private set; }

    /// <summary>The points that the finger has yet to reach, in the world.</summary>
    public IReadOnlyList<Vector3> PointsLeft => _points;

    /// <summary>Takes up a bone, with all its dust on it.</summary>
    public void SetDustTexture(DinosaurBoneItem boneItem, DustSurface spr)
    {
        (this.boneItem, Dust_A) = (boneItem, spr);
        Setup();
    }

    public void Setup()
    {
        SetPresentState();
        InitialForEraseDustProcessing(Dust_A);
        (FinishLetter, _isDrawing, _canDraw) = (false, false, true);
        LiftBroom();
    }

    public void SetPresentState() => _state = DrawState.PRESENT;

    public void CheckDrawing() => _isDrawing = true;

    public void StopAnim() => StopRoutines();

    public IEnumerable<Wait> PreventDraw()
    {
        yield return Wait.Seconds(PreventAfter);
        _canDraw = false;
    }

    /// <summary>Begins the sweep. The points are struck off the list itself.</summary>
    public void SetDraw(List<Vector3> points, float zChoiQuet)
    {
        (_points, _zChoiQuet, _state) = (points, zChoiQuet, DrawState.DRAW);
        Dust_A?.Clods = points;
        cooldownShowTutorial = FirstHintAfter;
        // An eager child has a finger down before the bone has arrived.
        _isDrawing = Pointer.Held;
    }

    protected override void OnStart()
    {
        Log.Debug("start");
        audioDraw.Loop = true;
    }

    protected override void OnFrame()
    {
        if (_state != DrawState.DRAW && !_isDrawing)
            return;
        if (Pointer.Held)
            PostponeHint();
        var onBone =
            Pointer.Held && TapCollider.Nearest(_cam, Pointer.Position)?.Owner == boneItem?.Owner;
        _isDrawing = Pointer.Pressed ? onBone : _isDrawing && Pointer.Held;

        if (_isDrawing && onBone)
            Sweep(_cam.ScreenToWorld(Pointer.Position));
        else if (lastFinger is not null)
            LiftBroom();
        CountDownToHint();
    }

    private static void InitialForEraseDustProcessing(DustSurface? dust) => dust?.CoverAgain();

    private static float DistanceToStroke(Vector2 point, Vector2 from, Vector2 to)
    {
        var stroke = to - from;
        var along =
            stroke == default ? 0 : Vector2.Dot(point - from, stroke) / stroke.LengthSquared();
        return Vector2.Distance(point, from + stroke * Math.Clamp(along, 0, 1));
    }

    private void Sweep(Vector2 finger)
    {
        if (lastFinger is null)
            audioDraw.Play();
        var from = lastFinger ?? finger;
        lastFinger = finger;
        ShowBroom(finger);

        if (_canDraw)
            EraseBrush(from, finger);
        if (_state == DrawState.DRAW && checkFinish(from, finger))
            (_state, FinishLetter) = (DrawState.PRESENT, true);
    }

    /// <summary>Wipes along a stroke; dust flies only where there was some.</summary>
    private void EraseBrush(Vector2 from, Vector2 to)
    {
        if (!Dust_A!.Wipe(from, to))
            return;
        parDust.Owner.Position = to.WithZ(_zChoiQuet);
        parDust.Play();
    }

    /// <summary>The whole stroke counts, so that whatever looks swept is swept.</summary>
    private bool checkFinish(Vector2 from, Vector2 to)
    {
        for (var i = _points.Count - 1; i >= 0; i--)
            if (DistanceToStroke(_points[i].XY(), from, to) < Reach)
                _points.RemoveAt(i);
        return _points.Count == 0;
    }

    private void ShowBroom(Vector2 bristles)
    {
        choiquet.Owner.Position = (bristles + Grip).WithZ(_zChoiQuet);
        if (choiquet.Owner.Active)
            return;
        choiquet.Owner.Active = true;
        choiquet.Play("sweep", loop: true);
    }

    private void LiftBroom()
    {
        lastFinger = null;
        audioDraw.Stop();
        choiquet.Owner.Active = false;
    }
}
