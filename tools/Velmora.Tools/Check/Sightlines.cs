using Velmora.Content;

namespace Velmora.Tools;

/// <summary>
/// What a player must see in time, through the camera that follows the squad: the one way on, wherever the track
/// leads on through a single piece, and a moving trap before it can reach the squad. The squad is taken to hold its
/// line at running pace, on every line across the floor, with the camera where it heads for and as near as it comes.
/// </summary>
internal sealed class Sightlines
{
    private const float WayOnSeconds = 2;
    private const float TrapSeconds = 1;
    private const float TimeStep = 1 / 60f;
    private const float LineSpacing = 0.25f;
    private const float ColumnSpacing = 0.1f;

    /// <summary>Half the breadth of the five runners who start a level, and how near its centre comes to an edge.</summary>
    private const float SquadHalfBreadth = 1;

    /// <summary>A runner's height, and twice that of the squad's centre above the floor.</summary>
    private const float RunnerHeight = 1;

    /// <summary>How far to either side of the middle the floor is looked for.</summary>
    private const float Across = 20;

    /// <summary>How far along the track to either side of a trap the squad is looked for, in seconds.</summary>
    private const float TrapReach = 2.5f;

    private readonly LevelData level;
    private readonly float runSpeed;
    private readonly float steerSpeed;
    private readonly SquadFollowingCamera following;
    private readonly Quaternion rotation;
    private readonly Camera eye;

    public Sightlines(LevelData level, CrowdMovementData movement)
    {
        this.level = level;
        runSpeed = movement.MovementForwardSpeed;
        steerSpeed = movement.InputSpeed * movement.InputSpeedXFactor;
        var viewpoint = LevelCameras.Following();
        following = viewpoint.Get<SquadFollowingCameraProvider>().Component;
        rotation = viewpoint.Transform.Rotation;
        eye = new SceneObject("Eye").With(new Camera { FieldOfView = viewpoint.Get<Viewpoint>().FieldOfView })
            .Get<Camera>();
    }

    /// <summary>Each fault with the piece or stretch of the level file that it is about.</summary>
    public IEnumerable<(object Subject, string Fault)> Faults()
    {
        foreach (var (subject, footprint) in WaysOn())
        {
            if (LateWayOn(footprint) is { } fault)
                yield return (subject, fault);
        }

        foreach (var piece in level.Pieces)
        {
            if (Built(piece).FindInChildren<Oscillator>() is { } oscillator && LateTrap(oscillator) is { } fault)
                yield return (piece, fault);
        }
    }

    /// <summary>
    /// The trampolines past which the floor breaks off, and the stretches that take the squad on from a wider floor
    /// with no other beside them, each with the room that it takes.
    /// </summary>
    private IEnumerable<(object Subject, Bounds Footprint)> WaysOn()
    {
        foreach (var trampoline in level.Pieces.OfType<Trampoline>())
        {
            // A flight is shorter than the trampoline's force in metres.
            var footprint = Built(trampoline).Get<Renderer>().Bounds;
            if (FloorBreaksOff(footprint.Max.Z, footprint.Max.Z + trampoline.Force))
                yield return (trampoline, footprint);
        }

        foreach (var lane in level.Track.Where(stretch => stretch.From > 0))
        {
            var (left, right) = (lane.EdgeAt(-1, lane.From).X, lane.EdgeAt(1, lane.From).X);
            var before = Lines(lane.From - LineSpacing).ToArray();
            var isAlone = !level.Track.Any(other => other != lane && other.Covers(other.X, lane.From + LineSpacing));
            if (isAlone && before.Length > 0 && (before[0] < left || before[^1] > right))
            {
                var near = new Vector3(left, 0, lane.From);
                yield return (lane, Bounds.FromMinMax(near, new Vector3(right, 0, Math.Min(lane.To, lane.From + 1))));
            }
        }
    }

    /// <summary>The piece's objects, in their place on the track.</summary>
    private SceneObject Built(Piece piece) => piece.Build(level).At(new Vector3(piece.X, 0, piece.Z));

    private bool FloorBreaksOff(float from, float to)
    {
        for (var z = from; z <= to; z += LineSpacing)
        {
            if (!Lines(z, inset: 0).Any())
                return true;
        }

        return false;
    }

    /// <summary>The lines across the floor at that point of the track on which a squad's centre can run.</summary>
    private IEnumerable<float> Lines(float z, float inset = SquadHalfBreadth)
    {
        for (var x = -Across; x <= Across; x += LineSpacing)
        {
            if (level.StretchAt(x - inset, z) is not null && level.StretchAt(x + inset, z) is not null)
                yield return x;
        }
    }

    /// <summary>
    /// The way on must show through the last seconds before the squad reaches it, for as long as the squad could still
    /// steer onto it from its line: enough of it to aim a small crowd at.
    /// </summary>
    private string? LateWayOn(Bounds footprint)
    {
        var arrival = footprint.Min.Z;
        var (left, right) = (footprint.Min.X + SquadHalfBreadth, footprint.Max.X - SquadHalfBreadth);
        var enough = Math.Min(2 * SquadHalfBreadth, footprint.Size.X);
        foreach (var line in Lines(arrival - LineSpacing))
        {
            var steering = Math.Max(Math.Max(left - line, line - right), 0) / steerSpeed;
            for (var before = WayOnSeconds; before >= steering; before -= TimeStep)
            {
                if (SeenBreadth(SquadAt(line, arrival - before * runSpeed), footprint) < enough)
                {
                    return Invariant(
                        $"the one way on is out of the picture {before:0.0} s before a squad on x = {line:0.##} reaches it, and must be in it for the last {WayOnSeconds} s");
                }
            }
        }

        return null;
    }

    /// <summary>Each time that the trap can first meet the squad, whenever in the trap's period the squad comes.</summary>
    private string? LateTrap(Oscillator oscillator)
    {
        var place = oscillator.Transform.Position;
        var colliders = oscillator.SceneObject.FindAllInChildren<Collider>();
        foreach (var line in Lines(place.Z))
        {
            for (var lateness = 0f; lateness < oscillator.Period; lateness += TimeStep)
            {
                // The seconds into the run at which the squad's centre passes the trap.
                var passing = place.Z / runSpeed + lateness;
                var touch = passing - TrapReach;
                while (touch < passing + TrapReach && !Pose(touch).Intersects(Runner(line, At(touch))))
                    touch += TimeStep;
                if (touch >= passing + TrapReach)
                    continue;

                for (var before = 0f; before <= TrapSeconds; before += TimeStep)
                {
                    if (SeenBreadth(SquadAt(line, At(touch - before)), Pose(touch - before)) == 0)
                    {
                        return Invariant(
                            $"it moves out of the picture {before:0.0} s before it can touch a squad on x = {line:0.##}, and must be in it for the last {TrapSeconds} s");
                    }
                }

                float At(float seconds) => place.Z + (seconds - passing) * runSpeed;
            }
        }

        return null;

        Bounds Pose(float seconds)
        {
            var (offset, turn) = oscillator.PoseAt(seconds);
            oscillator.Transform.SetPose(place + offset, turn);
            return colliders.Select(collider => collider.Bounds).Aggregate(
                (all, one) => Bounds.FromMinMax(Vector3.Min(all.Min, one.Min), Vector3.Max(all.Max, one.Max)));
        }
    }

    private static Bounds Runner(float line, float z) => Bounds.FromMinMax(
        new Vector3(line - SquadHalfBreadth, 0, z - SquadHalfBreadth),
        new Vector3(line + SquadHalfBreadth, RunnerHeight, z + SquadHalfBreadth));

    /// <summary>The squad as small as it comes: one runner, whom the camera follows most closely.</summary>
    private static Squad SquadAt(float line, float z) => new()
    {
        CenterOfMass = new Vector3(line, RunnerHeight / 2, z),
        UnitsCount = 1,
        CameraZoomFactor = 1,
    };

    /// <summary>How much of the box's breadth is in the picture, with the camera at its place behind that squad.</summary>
    private float SeenBreadth(in Squad squad, Bounds box)
    {
        const int Rows = 4;
        eye.Transform.SetPose(following.PlaceFor(squad, isWaitingForStart: false), rotation);
        var forward = rotation.Rotate(Vector3.Forward);
        var columns = Math.Max((int)MathF.Ceiling(box.Size.X / ColumnSpacing), 1);
        var seen = 0;
        for (var column = 0; column <= columns; column++)
        {
            var isSeen = false;
            for (var i = 0; i <= 2 * Rows + 1 && !isSeen; i++)
            {
                var share = new Vector3((float)column / columns, i % 2, (float)(i / 2) / Rows);
                var point = box.Min + share * box.Size;
                isSeen = Vector3.Dot(point - eye.Transform.Position, forward) > eye.NearPlane
                    && Screen.Area.Contains(eye.WorldToScreenPoint(point));
            }

            seen += isSeen ? 1 : 0;
        }

        return box.Size.X * Math.Min(seen, columns) / columns;
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
