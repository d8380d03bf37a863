namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// A named node of the scene tree. It owns a transform, an ordered list of components and children.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private GameObject? _parent;
    private bool _activeSelf = true;

    /// <summary>Creates an object at the root of the world's active scene, or under <paramref name="parent"/>.</summary>
    public GameObject(GameWorld world, string name, GameObject? parent = null)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            _parent = parent;
            parent._children.Add(this);
            world.Lifecycle.RefreshActivation(this);
        }
        else
        {
            world.AddRoot(this);
        }
    }

    // Used by cloning: the copy is wired by the cloner before it joins the world.
    private GameObject(GameWorld world, string name, bool detached)
    {
        _ = detached;
        World = world;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The world the object lives in.</summary>
    public GameWorld World { get; }

    /// <summary>The name paths are made of.</summary>
    public string Name { get; set; }

    /// <summary>The tag colliders and searches compare ("Untagged" by default).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer number, for the game's own grouping.</summary>
    public int Layer { get; set; }

    /// <summary>Position, rotation and scale relative to the parent.</summary>
    public Transform Transform { get; }

    /// <summary>The parent object, or null for a root.</summary>
    public GameObject? Parent => _parent;

    /// <summary>Children in sibling order.</summary>
    public IReadOnlyList<GameObject> Children => _children;

    /// <summary>Components in the order added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own active flag (its parents may still switch it off).</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active and it is not destroyed.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Set once the end-of-frame destroy has run; the object is then gone from the world.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Set as soon as Destroy is called; the object still reads as present until the frame ends.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>True for templates kept outside the live scene.</summary>
    public bool IsPrefab
    {
        get
        {
            for (var o = this; o != null; o = o._parent)
            {
                if (ReferenceEquals(o, World.PrefabRoot))
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Position among its siblings (or among the roots).</summary>
    public int SiblingIndex => _parent != null ? _parent._children.IndexOf(this) : World.RootIndex(this);

    /// <summary>True when the object's tag is <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Switches the object on or off, with its children; components hear OnEnable or OnDisable.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        _activeSelf = value;
        World.Lifecycle.RefreshActivation(this);
        if (Transform.IsUi)
        {
            World.Ui.ShownOrHidden(this);
        }
    }

    internal void SetActiveInHierarchy(bool value)
    {
        if (value && WaitingTweens > 0)
        {
            // Written while still hidden, as they would have been every frame.
            World.Tweens.WriteWaiting(this);
        }
        ActiveInHierarchy = value;
    }

    /// <summary>This object's tweens holding a step not written while it is hidden (see <see cref="Tweens.TweenSystem"/>).</summary>
    internal int WaitingTweens;

    /// <summary>What this object draws itself changed (a component added, enabled or disabled); only UI objects matter.</summary>
    internal void TouchLayout()
    {
        if (Transform.IsUi)
        {
            World.Ui.Restructured(this);
        }
    }

    internal bool ParentChainActive => _parent == null ? !IsPrefabRootItself : _parent.ActiveInHierarchy;

    private bool IsPrefabRootItself => ReferenceEquals(this, World.PrefabRoot);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    /// <summary>Moves the object under <paramref name="parent"/> (null: to the roots), keeping its world place unless told not to.</summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, _parent))
        {
            return;
        }
        for (var p = parent; p != null; p = p._parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
            }
        }
        var oldParent = _parent;
        var worldPos = Transform.Position;
        var worldRot = Transform.Rotation;
        var worldZ = Transform.Z;
        var worldScale = Transform.LossyScale;
        if (_parent != null)
        {
            _parent._children.Remove(this);
        }
        else
        {
            World.RemoveRoot(this);
        }
        _parent = parent;
        Transform.Version++;
        if (parent != null)
        {
            parent._children.Add(this);
        }
        else
        {
            World.AddRoot(this);
        }
        if (worldPositionStays)
        {
            var parentScale = parent?.Transform.LossyScale ?? System.Numerics.Vector2.One;
            Transform.LocalScale = new System.Numerics.Vector2(
                parentScale.X != 0 ? worldScale.X / parentScale.X : worldScale.X,
                parentScale.Y != 0 ? worldScale.Y / parentScale.Y : worldScale.Y);
            Transform.LocalRotation = worldRot - (parent?.Transform.Rotation ?? 0f);
            Transform.Position = worldPos;
            Transform.Z = worldZ;
        }
        World.Lifecycle.RefreshActivation(this);
        if (Transform.IsUi)
        {
            World.Ui.Detached(this, oldParent);
            LeftOrJoined(oldParent);
            LeftOrJoined(parent);
        }
    }

    // The UI tree this object left or joined draws it no longer, or now. A canvas without a UI parent is
    // drawn on its own: one that becomes or stops being such a canvas changes the canvases drawn.
    private void LeftOrJoined(GameObject? side)
    {
        if (side?.RectTransform != null)
        {
            World.Ui.Restructured(side);
        }
        else if (GetComponent<UI.Canvas>() != null)
        {
            World.LayoutVersion++;
        }
    }

    /// <summary>Moves the object to <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Transform.IsUi)
        {
            World.Ui.Restructured(_parent);
        }
        if (_parent == null)
        {
            World.SetRootIndex(this, index);
            return;
        }
        _parent._children.Remove(this);
        index = Math.Clamp(index, 0, _parent._children.Count);
        _parent._children.Insert(index, this);
    }

    /// <summary>Moves the object after its siblings (drawn last).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the object before its siblings (drawn first).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>The child at <paramref name="index"/>.</summary>
    public GameObject GetChild(int index) => _children[index];

    /// <inheritdoc />
    public override string ToString() => $"GameObject({Path})";

    /// <summary>Slash-separated names from the root down to this object.</summary>
    public string Path => _parent == null ? Name : _parent.Path + "/" + Name;

    internal static GameObject CreateDetached(GameWorld world, string name) => new(world, name, detached: true);

    internal void AttachClonedChild(GameObject child)
    {
        child._parent = this;
        _children.Add(child);
    }

    internal void CopyStateFrom(GameObject source)
    {
        Tag = source.Tag;
        Layer = source.Layer;
        _activeSelf = source._activeSelf;
        Transform.LocalPosition = source.Transform.LocalPosition;
        Transform.LocalRotation = source.Transform.LocalRotation;
        Transform.LocalScale = source.Transform.LocalScale;
        Transform.LocalZ = source.Transform.LocalZ;
    }

    internal void AddComponentRaw(Component component)
    {
        _components.Add(component);
        Took(component);
    }

    // What the layout asks of every box it walks, kept at hand: its UI box, and whether a mask or a layout
    // group was ever added (one since removed leaves the flag set; the component is then looked for in vain).
    private void Took(Component component)
    {
        switch (component)
        {
            case UI.RectTransform box:
                Transform.IsUi = true;
                RectTransform ??= box;
                break;
            case UI.RectMask:
                MayHoldMask = true;
                break;
            case UI.LayoutGroup:
                MayHoldLayoutGroup = true;
                break;
        }
    }

    internal bool MayHoldMask { get; private set; }

    internal bool MayHoldLayoutGroup { get; private set; }

    internal void RemoveComponentRaw(Component component)
    {
        _components.Remove(component);
        if (ReferenceEquals(component, RectTransform))
        {
            RectTransform = GetComponent<UI.RectTransform>();
        }
    }

    /// <summary>The object's UI box, kept at hand for the layout walk (it visits every UI object each time).</summary>
    internal UI.RectTransform? RectTransform { get; private set; }

    internal void DetachFromParentForDestroy()
    {
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent = null;
            Transform.Version++;
        }
        else
        {
            World.RemoveRoot(this);
        }
    }
}
