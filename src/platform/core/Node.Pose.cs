namespace Kavrin.Platform;

// The world is left-handed: x right, y up, z forward. Angles are degrees, applied as roll (z), pitch (x), then yaw (y).
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3? _localAngles = Vector3.Zero;
    private Vector3 _localScale = Vector3.One;
    private Vector2 _anchorOffset;
    private Matrix4x4 _worldMatrix;
    private bool _worldMatrixIsStale = true;

    /// <summary>Relative to the parent; in the interface, relative to the node's anchor.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorldMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localAngles = null;
            InvalidateWorldMatrix();
        }
    }

    /// <summary>The local rotation as angles about x, y and z. Angles that were set here are read back unchanged.</summary>
    public Vector3 LocalAngles
    {
        get => _localAngles ??= Maths.ToAngles(_localRotation);
        set
        {
            LocalRotation = Maths.FromAngles(value);
            _localAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorldMatrix();
        }
    }

    /// <summary>In the world; in the interface, in canvas units.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            ResolveLayout();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - new Vector3(_anchorOffset, 0);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation as angles from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Maths.ToAngles(Rotation);
        set => Rotation = Maths.FromAngles(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            ResolveLayout();
            if (_worldMatrixIsStale)
            {
                _worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _worldMatrixIsStale = false;
            }

            return _worldMatrix;
        }
    }

    public Matrix4x4 LocalMatrix => Maths.Pose(_localPosition + new Vector3(_anchorOffset, 0), _localRotation, _localScale);

    /// <summary>Where the interface's layout has put the node's anchor, in the parent's space.</summary>
    internal Vector2 AnchorOffset
    {
        get => _anchorOffset;
        set
        {
            if (_anchorOffset == value)
                return;

            _anchorOffset = value;
            InvalidateWorldMatrix();
        }
    }

    /// <summary>Has changed if the node has moved since <see cref="WorldMatrix"/> was last read.</summary>
    internal int PoseVersion { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, Maths.InvertPose(WorldMatrix));

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 by) => Position += Vector3.Transform(by, Rotation);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.FromAngles(degrees));

    public void LookAt(Vector3 worldPoint) => Rotation = Maths.LookRotation(worldPoint - Position);

    private void SetWorldPose(Matrix4x4 world)
    {
        var local = Parent == null ? world : world * Maths.InvertPose(Parent.WorldMatrix);
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
        {
            LocalScale = scale;
            LocalRotation = rotation;
        }

        Position = world.Translation;
    }

    private void InvalidateWorldMatrix()
    {
        if (_worldMatrixIsStale)
            return;

        _worldMatrixIsStale = true;
        PoseVersion++;
        foreach (var child in _children)
            child.InvalidateWorldMatrix();
    }
}
