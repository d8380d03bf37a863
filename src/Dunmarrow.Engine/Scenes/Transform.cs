using System.Numerics;

namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Position, rotation (degrees, counter-clockwise about the screen axis) and scale of one object,
/// relative to its parent. World values are derived by walking up the parent chain.
/// </summary>
public sealed class Transform
{
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    internal Transform(GameObject owner) => GameObject = owner;

    /// <summary>The object the transform belongs to.</summary>
    public GameObject GameObject { get; }

    /// <summary>The parent's transform, or null for a root.</summary>
    public Transform? Parent => GameObject.Parent?.Transform;

    /// <summary>Depth used by the renderer and by tweens that move along z; has no effect on the 2D matrix.</summary>
    public float LocalZ { get; set; }

    /// <summary>Position relative to the parent.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (Sets != null)
            {
                Sets.Count++;
            }
            if (value != _localPosition)
            {
                Version++;
                if (IsUi)
                {
                    GameObject.World.Ui.Moved(GameObject);
                }
            }
            _localPosition = value;
        }
    }

    /// <summary>Rotation relative to the parent, in degrees.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (Sets != null)
            {
                Sets.Count++;
            }
            if (value != _localRotation)
            {
                Version++;
                if (IsUi)
                {
                    GameObject.World.Ui.Moved(GameObject, turnedOrScaled: true);
                }
            }
            _localRotation = value;
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector2 LocalScale
    {
        get => GameObject.WaitingTweens > 0 ? HeldScale() : _localScale;
        set
        {
            if (GameObject.WaitingTweens > 0)
            {
                // A hidden object's tween holds a step the frames wrote before this: it goes first.
                GameObject.World.Tweens.WriteHeldFor(GameObject);
            }
            if (Sets != null)
            {
                Sets.Count++;
            }
            if (value != _localScale)
            {
                Version++;
                if (IsUi)
                {
                    GameObject.World.Ui.Moved(GameObject, turnedOrScaled: true);
                }
            }
            _localScale = value;
        }
    }

    // A hidden object's tween holds a step unwritten: whoever reads the scale gets it written first.
    private Vector2 HeldScale()
    {
        GameObject.World.Tweens.WriteHeldFor(GameObject);
        return _localScale;
    }

    /// <summary>Grows whenever the local position, rotation or scale changes, or the object gets another parent.</summary>
    internal int Version;

    /// <summary>
    /// Counts every set of the local position, rotation or scale of the transforms that share it, a set to the same
    /// value too (a -0 over a +0 is equal but not the same). Given once, by the first clip bound to the bone, and kept.
    /// </summary>
    internal SetCounter? Sets;

    /// <summary>Sets made to the transforms that share one counter, so a pose can tell none of its bones was set since.</summary>
    internal sealed class SetCounter
    {
        public long Count;
    }

    /// <summary>
    /// True once the object has a UI box: its moves, turns and scaling then bring its subtree's placement up to
    /// date before the next hit-test or draw.
    /// </summary>
    internal bool IsUi;

    /// <summary>Matrix taking a local point of this object to world space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var m = LocalMatrix;
            for (var p = GameObject.Parent; p != null; p = p.Parent)
            {
                m *= p.Transform.LocalMatrix;
            }
            return m;
        }
    }

    /// <summary>Local position, rotation and scale as one matrix.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(_localScale)
        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(_localPosition);

    /// <summary>Position in the world.</summary>
    public Vector2 Position
    {
        get => Parent == null ? _localPosition : Vector2.Transform(_localPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Depth in the world: the sum of the local depths up the chain.</summary>
    public float Z
    {
        get
        {
            var z = LocalZ;
            for (var p = GameObject.Parent; p != null; p = p.Parent)
            {
                z += p.Transform.LocalZ;
            }
            return z;
        }
        set => LocalZ = value - (Parent?.Z ?? 0f);
    }

    /// <summary>World rotation in degrees (sum of the chain; exact while parent scales are uniform).</summary>
    public float Rotation
    {
        get
        {
            var r = _localRotation;
            for (var p = GameObject.Parent; p != null; p = p.Parent)
            {
                var s = p.Transform._localScale;
                // A mirrored parent mirrors the child's rotation too.
                if (s.X * s.Y < 0)
                {
                    r = -r;
                }
                r += p.Transform._localRotation;
            }
            return r;
        }
        set => LocalRotation = _localRotation + (value - Rotation);
    }

    /// <summary>Product of the scales of the chain (ignores rotation shear).</summary>
    public Vector2 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = GameObject.Parent; p != null; p = p.Parent)
            {
                s *= p.Transform._localScale;
            }
            return s;
        }
    }

    /// <summary>Unit vector of the object's local x axis in world space.</summary>
    public Vector2 Right
    {
        get
        {
            var m = LocalToWorld;
            var v = new Vector2(m.M11, m.M12);
            return v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.UnitX;
        }
    }

    /// <summary>The object's up direction in the world.</summary>
    public Vector2 Up
    {
        get
        {
            var m = LocalToWorld;
            var v = new Vector2(m.M21, m.M22);
            return v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.UnitY;
        }
    }

    /// <summary>Converts a local point to the world.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Converts a world point to local space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        return Matrix3x2.Invert(LocalToWorld, out var inv) ? Vector2.Transform(world, inv) : world - Position;
    }

    /// <summary>Converts a local direction to the world (ignores position).</summary>
    public Vector2 TransformDirection(Vector2 local) => Vector2.TransformNormal(local, LocalToWorld);

    /// <summary>Number of children.</summary>
    public int ChildCount => GameObject.Children.Count;

    /// <summary>The transform of the child at <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => GameObject.Children[index].Transform;

    /// <summary>Position among the siblings.</summary>
    public int SiblingIndex
    {
        get => GameObject.SiblingIndex;
        set => GameObject.SetSiblingIndex(value);
    }

    /// <summary>Moves the object under <paramref name="parent"/>, keeping its world place unless told not to.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true) =>
        GameObject.SetParent(parent?.GameObject, worldPositionStays);

    /// <summary>The transform at <paramref name="path"/> below this one, or null.</summary>
    public Transform? Find(string path) => GameObject.Find(path)?.Transform;

    /// <inheritdoc />
    public override string ToString() => $"Transform({GameObject.Name})";
}
