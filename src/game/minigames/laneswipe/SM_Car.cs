namespace Kavrin.Game.Minigames;

/// <summary>A car of the lane-swipe scene. It drives along its lane, and turns as it crosses to another.</summary>
public sealed class SM_Car : Component
{
    /// <summary>The yaw that a change down to a <see cref="GoingDirect.LeftToRight"/> lane ends with.</summary>
    private const float DownwardsLeftYaw = 270;

    private float _changeSeconds;
    private (Vector3 Position, Quaternion Rotation) _from;
    private (Vector3 Position, Quaternion Rotation) _to;

    /// <summary>How a car moves, and the way that a lane runs.</summary>
    public enum GoingDirect { RighToLeft, ChangeLine, LeftToRight }

    public required GoingDirect CurrentDirect { get; set; }

    public required int CurrentLine { get; set; }

    public int TargetLine { get; private set; }

    /// <summary>In metres a second.</summary>
    public required float Speed { get; init; }

    /// <summary>In seconds.</summary>
    public required float TimeChangeLine { get; init; }

    /// <summary>Its angles on a <see cref="GoingDirect.RighToLeft"/> lane.</summary>
    public required Vector3 RightDirectionEuler { get; init; }

    /// <summary>Its angles on a <see cref="GoingDirect.LeftToRight"/> lane.</summary>
    public required Vector3 LeftDirectionEuler { get; init; }

    /// <summary>Bumper to bumper, in metres.</summary>
    public required float Length { get; init; }

    /// <summary>Called as a lane change begins.</summary>
    public Action? Swerved { get; init; }

    /// <summary>Called when a change is refused because another car holds the place in that lane.</summary>
    public Action? Blocked { get; init; }

    /// <summary>The lane that it drives in, or is crossing to.</summary>
    public int Lane => CurrentDirect == GoingDirect.ChangeLine ? TargetLine : CurrentLine;

    private static SM_LineManager.Line[] Lines => SM_Core.Instance.MyLineManager.Lines;

    public void ChangeLineUp() => ChangeLineTo(CurrentLine + 1, LeftDirectionEuler);

    public void ChangeLineDown() => ChangeLineTo(CurrentLine - 1, LeftDirectionEuler.WithY(DownwardsLeftYaw));

    protected override void OnUpdate()
    {
        if (CurrentDirect == GoingDirect.ChangeLine)
            Cross();
        else
            Drive();

        if (Input.WasDevKeyPressed(Key.Down))
            ChangeLineDown();
        if (Input.WasDevKeyPressed(Key.Up))
            ChangeLineUp();
    }

    private void ChangeLineTo(int line, Vector3 leftFacing)
    {
        if (CurrentDirect == GoingDirect.ChangeLine || line < 0 || line >= Lines.Length)
            return;

        // All the cars of a lane keep the same speed, so a car that landed on another would stay in it for good.
        if (Array.Exists(SM_Core.Instance.MyCars, other => other != this && other.Lane == line && IsInTheWayOf(other)))
        {
            Blocked?.Invoke();
            return;
        }

        var rotation = Lines[line].Direction switch
        {
            GoingDirect.RighToLeft => Maths.FromAngles(RightDirectionEuler),
            GoingDirect.LeftToRight => Maths.FromAngles(leftFacing),
            _ => Node.Rotation,
        };
        CurrentDirect = GoingDirect.ChangeLine;
        TargetLine = line;
        _changeSeconds = 0;
        _from = (Node.Position, Node.Rotation);
        _to = (Node.Position.WithZ(Lines[line].Transform.Position.Z), rotation);
        Swerved?.Invoke();
    }

    /// <summary>Whether it would touch the other, which goes on driving while this one crosses to it.</summary>
    private bool IsInTheWayOf(SM_Car other)
    {
        float clearance = (Length + other.Length) / 2 + other.Speed * TimeChangeLine;
        return MathF.Abs(other.Node.Position.X - Node.Position.X) < clearance;
    }

    private void Drive()
    {
        Node.Translate(Vector3.UnitZ * (Speed * Time.Delta));
        Node.Angles = CurrentDirect == GoingDirect.RighToLeft ? RightDirectionEuler : LeftDirectionEuler;
    }

    private void Cross()
    {
        _changeSeconds += Time.Delta;
        float done = Maths.Clamp01(_changeSeconds / TimeChangeLine);
        Node.Position = Maths.Lerp(_from.Position, _to.Position, done);
        Node.Rotation = Quaternion.Lerp(_from.Rotation, _to.Rotation, done);
        if (done < 1)
            return;

        CurrentLine = TargetLine;
        CurrentDirect = Lines[CurrentLine].Direction;
    }
}
