using Pelloran.Engine.Physics;
using Pelloran.Game.Farm.Herd;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm;

public sealed partial class FarmScreenManager
{
    public const string DinosaurTag = "Player";
    public const string GroundTag = "Ground";

    /// <summary>A faster step to the right, in screen widths, makes a press a swipe and no tap.</summary>
    private const float LongestTapStep = 0.1f;

    private bool isKeepPress;

    /// <summary>Where the pointer last was, in shares of the view.</summary>
    private Vector2 oldMousePos;
    private float maxDeltaPosition;

    /// <summary>The dinosaur under the press, for as long as the pointer stays on it.</summary>
    private FarmDinosaur? dinosaurTouchDownPos;

    private Vector2 PointerInView =>
        Pointer.Position / new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);

    private void FollowPointer()
    {
        if (tutDinosaur.Active)
        {
            tutDinosaur.Active = false;
            Prefs.Instance.CheckShowDinosaurTut = true;
        }

        var hits = TapCollider.AllUnder(cam, Pointer.Position);
        if (hits.Count == 0)
        {
            isKeepPress = false;
            return;
        }
        if (Pointer.Pressed)
            Press(hits);
        if (Pointer.Held && isKeepPress)
            Hold(hits);
        if (Pointer.Released || Pointer.Cancelled)
            Release(hits, wasSeen: Pointer.Released);
    }

    private void Press(IReadOnlyList<TapCollider> hits)
    {
        (oldMousePos, isKeepPress, maxDeltaPosition) = (PointerInView, true, 0);
        // Hits come nearest first, and a dinosaur's depth follows from its y.
        dinosaurTouchDownPos = hits.FirstOrDefault(hit => hit.Owner.Tag == DinosaurTag)
            ?.Owner.Get<FarmDinosaur>();
        if (state == StateFarm.SELECT_FOOD)
            state = StateFarm.GIVE_FOOD;
    }

    private void Hold(IReadOnlyList<TapCollider> hits)
    {
        var step = PointerInView.X - oldMousePos.X;
        oldMousePos = PointerInView;
        maxDeltaPosition = MathF.Max(maxDeltaPosition, step);
        switch (state)
        {
            case StateFarm.GIVE_FOOD when currFood.IsShown:
                CarryFood();
                break;
            case StateFarm.GIVE_FOOD:
                state = StateFarm.FREE;
                break;
            case StateFarm.FREE when IsOnField(hits):
                Scroll(step);
                if (!IsOnPressedDinosaur(hits))
                    dinosaurTouchDownPos = null;
                break;
        }
    }

    /// <summary>A release never seen, as of a press the window lost, feeds and pets nobody.</summary>
    private void Release(IReadOnlyList<TapCollider> hits, bool wasSeen)
    {
        isKeepPress = false;
        switch (state)
        {
            case StateFarm.GIVE_FOOD when currFood.IsShown:
                ThrowFood(wasSeen);
                break;
            case StateFarm.GIVE_FOOD:
                state = StateFarm.FREE;
                break;
            case StateFarm.FREE:
                SaveCamPos(CameraX);
                var (onField, onDinosaur) = (IsOnField(hits), IsOnPressedDinosaur(hits));
                Log.Debug(
                    $"isClick outsider: {!onField} - maxDeltaPosition: {maxDeltaPosition} -isContinueClickDinosaur:  {onDinosaur}"
                );
                if (wasSeen && onField && onDinosaur && maxDeltaPosition <= LongestTapStep)
                    dinosaurTouchDownPos?.GetTouch();
                break;
        }
    }

    private void Scroll(float step)
    {
        if (step == 0)
            return;
        Runtime.Input.TakeAsDrag();
        MoveCameraTo(CameraX - Time.Delta * step * Constants.SCROLL_SPEED);
        foreach (var layer in parallaxs)
            layer.UpdateMap();
    }

    /// <summary>The ground counts as hit under a dinosaur too, or none could be tapped.</summary>
    private static bool IsOnField(IReadOnlyList<TapCollider> hits)
    {
        for (var i = 0; i < hits.Count; i++)
            if (hits[i].Owner.Tag == GroundTag)
                return true;
        return false;
    }

    private bool IsOnPressedDinosaur(IReadOnlyList<TapCollider> hits)
    {
        for (var i = 0; i < hits.Count; i++)
            if (hits[i].Owner == dinosaurTouchDownPos?.Owner)
                return true;
        return false;
    }
}
