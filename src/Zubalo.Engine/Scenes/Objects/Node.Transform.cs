namespace Zubalo.Engine.Scenes;

// World units, with y up and z away from the viewer.
public sealed partial class Node
{
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    /// <summary>A negative axis mirrors.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public float LocalZ
    {
        get => LocalPosition.Z;
        set => LocalPosition = LocalPosition with { Z = value };
    }

    /// <summary>The local rotation in the screen's plane: degrees, counter-clockwise. It reads from -180 to 180.</summary>
    public float Angle
    {
        get => Vector3.Transform(Vector3.UnitX, LocalRotation).XY.Angle;
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this node; exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.Scale);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary><see cref="LocalToWorld"/> as the cameras see it, without depth.</summary>
    public Matrix3x2 LocalToPlane
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocal(Vector3 world)
    {
        var offset = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>Divides by a scale, leaving alone any axis that has collapsed to zero.</summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void Invalidate()
    {
        // Everything below a stale node is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }
}
