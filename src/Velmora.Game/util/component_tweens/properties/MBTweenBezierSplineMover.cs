using Velmora;

namespace MBTween;

/// <summary>The side of an object that leads as it follows a spline.</summary>
public enum FollowVector
{
    FollowForward = 0,
    FollowBackward = 1,
    FollowLeft = 2,
    FollowRight = 3,
    FollowUp = 4,
    FollowDown = 5,
}

/// <summary>Moves a transform along one curve of a spline, or along several in turn.</summary>
public sealed class MBTweenBezierSplineMover : TransformTween
{
    /// <summary>From this factor on the target turns without lag, so that it arrives facing the right way.</summary>
    private const float ArrivalFactor = 0.95f;

    /// <summary>Without one the tween stops.</summary>
    public BezierSpline? Spline { get; set; }

    public int CurveIndex { get; set; }

    /// <summary>Whether the target is also turned the way the curve runs.</summary>
    public bool ApplyDirection { get; init; }

    public FollowVector FollowVector { get; init; }

    /// <summary>The share of the way to the curve's direction that the target turns in a frame.</summary>
    public float FollowDamping { get; init; } = 0.3f;

    /// <summary>The easing that the tween goes back to after a move between joints.</summary>
    public EasingMethod InitialEasingMethod { get; set; }

    /// <summary>Travels from one joint of the spline to another without easing, at that many units a second.</summary>
    public void MoveBetweenSplines(int firstIndex, int secondIndex, float speed, Action? onFinishedAction = null)
    {
        if (EasingMethod != EasingMethod.None)
            (InitialEasingMethod, EasingMethod) = (EasingMethod, EasingMethod.None);

        if (firstIndex == secondIndex)
        {
            OnCompleteAction = null;
            EasingMethod = InitialEasingMethod;
            onFinishedAction?.Invoke();
            return;
        }

        var nextIndex = firstIndex + Math.Sign(secondIndex - firstIndex);
        OnCompleteAction = () => MoveBetweenSplines(nextIndex, secondIndex, speed, onFinishedAction);
        CurveIndex = Math.Min(firstIndex, nextIndex);

        var curve = Spline!.GetCurve(CurveIndex);
        var length = Bezier.GetBezierLength(curve[0], curve[1], curve[2], curve[3], Bezier.LENGTH_CALCULATION_EPSILON);
        if (nextIndex > firstIndex)
            SetEndState(0, length / speed);
        else
            SetBeginState(0, length / speed);
    }

    protected override void UpdateTweenWithFactor(float factor)
    {
        if (Spline is null)
        {
            Stop();
            return;
        }

        Target.Position = Spline.GetPointForCurveAtIndex(factor, CurveIndex);
        if (ApplyDirection)
        {
            var share = factor < ArrivalFactor ? Maths.Clamp01(FollowDamping) : 1;
            TurnToward(Spline.GetDirectionForCurveAtIndex(factor, CurveIndex), share);
        }
    }

    private void TurnToward(Vector3 direction, float share)
    {
        var (axis, goal) = FollowVector switch
        {
            FollowVector.FollowBackward => (Vector3.Forward, -direction),
            FollowVector.FollowLeft => (Vector3.Right, -direction),
            FollowVector.FollowRight => (Vector3.Right, direction),
            FollowVector.FollowUp => (Vector3.Up, direction),
            FollowVector.FollowDown => (Vector3.Up, -direction),
            _ => (Vector3.Forward, direction),
        };

        var heading = Vector3.Lerp(Target.Rotation.Rotate(axis), goal, share);
        Target.Rotation = axis == Vector3.Forward
            ? Quaternion.LookRotation(heading, Vector3.Up)
            : Quaternion.FromTo(axis, heading);
    }
}
