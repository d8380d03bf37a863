using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

public sealed partial class UiSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<Entry> _entries = new(256);
    private readonly List<Selectable> _selectables = new(64);
    private bool _orderDirty;
    private long _laidOutVersion = -1;

    // Boxes that only moved since the last layout (not under a layout group): their subtrees' placement is
    // brought up to date without walking the whole canvas again.
    private readonly List<RectTransform> _moved = new();

    // Boxes whose size, anchors or canvas group changed: each subtree is laid out again in place, the rest of
    // the canvas keeps its layout.
    private readonly List<RectTransform> _changed = new();

    // Where the graphics of a subtree laid out again are written (their final place in the draw order minus
    // where they are appended).
    private int _entryShift;

    /// <summary>
    /// Settles every UI tree now: layout groups place their children, boxes follow resized parents, and the
    /// draw and hit-test order is rebuilt. The canvas does it before input and before drawing; call it after
    /// changing the layout when the result is needed in the same frame.
    /// </summary>
    public void RefreshLayout()
    {
        _targetsStale = true;
        _entryShift = 0;
        _entries.Clear();
        _selectables.Clear();
        SortCanvases();
        for (var i = 0; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            var o = c.GameObject;
            if (!c.IsActiveAndEnabled || o.Parent?.RectTransform != null)
            {
                continue; // a nested canvas is laid out as part of its parent tree
            }
            Visit(o, RectTransform.CanvasBounds, Matrix3x2.Identity, RectTransform.CanvasBounds, false, 1f, true, true);
        }
        for (var i = 0; i < _selectables.Count; i++)
        {
            _selectables[i].RefreshLook();
        }
        // Moves made by the layout itself are part of it.
        _laidOutVersion = _world.LayoutVersion;
        ForgetMoves();
        ForgetChanges();
    }

    /// <summary>
    /// The size, anchors, pivot or canvas group of a UI object changed: its subtree is laid out again (the
    /// parent's, when the parent arranges its children). A box not yet laid out, or a canvas root, needs the
    /// whole layout again.
    /// </summary>
    internal void Changed(GameObject o)
    {
        var rt = o.RectTransform;
        var parent = o.Parent;
        if (rt == null || parent?.RectTransform == null)
        {
            _world.LayoutVersion++;
            return;
        }
        if (rt.EntryStart < 0)
        {
            Restructured(parent);
            return;
        }
        if (LayoutOf(parent) is { IsActiveAndEnabled: true })
        {
            Changed(parent);
            return;
        }
        if (!rt.ChangePending)
        {
            rt.ChangePending = true;
            _changed.Add(rt);
        }
    }

    /// <summary>
    /// What <paramref name="o"/>'s subtree draws changed (a child shown, hidden, added, removed, reordered or
    /// moved elsewhere; a graphic enabled, added or removed): that subtree is laid out again and spliced into
    /// the draw order, the nearest laid-out box above standing in for a box that was never laid out. Nothing
    /// drawn changes under a hidden object; a change at the top of a canvas lays out the whole tree.
    /// </summary>
    internal void Restructured(GameObject? o)
    {
        if (o is { ActiveInHierarchy: false })
        {
            return;
        }
        for (var a = o; ; a = a.Parent)
        {
            if (a?.RectTransform is not { } rt || a.Parent?.RectTransform == null)
            {
                _world.LayoutVersion++;
                return;
            }
            if (rt.EntryStart >= 0)
            {
                if (!rt.ChangePending)
                {
                    rt.ChangePending = true;
                    _changed.Add(rt);
                }
                return;
            }
        }
    }

    /// <summary>
    /// <paramref name="o"/> was shown or hidden. A box that still holds its place in the draw order keeps it
    /// while hidden (hidden graphics are neither drawn nor hit) and, shown again, has only its own subtree laid
    /// out there. Otherwise, or under a parent that arranges its children, what the parent's subtree draws
    /// changed. A hidden box loses its place when a layout of its parent passes over it.
    /// </summary>
    internal void ShownOrHidden(GameObject o)
    {
        var parent = o.Parent;
        if (o.RectTransform is { EntryStart: >= 0 } rt && parent?.RectTransform != null && !o.IsDestroyPending
            && LayoutOf(parent) is not { IsActiveAndEnabled: true })
        {
            if (o.ActiveInHierarchy && !rt.ChangePending)
            {
                rt.ChangePending = true;
                _changed.Add(rt);
            }
            return;
        }
        Restructured(parent);
    }

    /// <summary>
    /// A box moved to another parent has no place in the draw order until it is laid out there. Taken out
    /// from under a hidden box, which kept its graphics' places, those places are emptied, or it would be
    /// drawn there too once shown where it went.
    /// </summary>
    internal void Detached(GameObject o, GameObject? from)
    {
        if (o.RectTransform is { } rt)
        {
            rt.EntryStart = rt.EntryEnd = -1;
        }
        GameObject? hidden = null;
        for (var a = from; a is { ActiveInHierarchy: false }; a = a.Parent)
        {
            hidden = a;
        }
        // The topmost hidden box's place is kept up to date; those inside it may be stale.
        if (hidden is { RectTransform: { EntryStart: >= 0 } kept, Parent.RectTransform: not null })
        {
            for (var i = kept.EntryStart; i < kept.EntryEnd && i < _entries.Count; i++)
            {
                _entries[i] = default;
            }
            _targetsStale = true;
        }
    }

    /// <summary>
    /// A UI object moved, turned or was scaled. A box not laid out yet (a copy being made, an object just
    /// added) is placed where it is by the layout that first takes it in; a canvas root or an object without a
    /// box yet needs the whole layout again; a box moved inside a parent that arranges its children has the
    /// parent's subtree laid out again; any other box just has its placement brought up to date.
    /// </summary>
    internal void Moved(GameObject o, bool turnedOrScaled = false)
    {
        var rt = o.RectTransform;
        var parent = o.Parent;
        if (rt is { EntryStart: < 0 })
        {
            return;
        }
        if (rt == null || parent?.RectTransform == null)
        {
            _world.LayoutVersion++;
            return;
        }
        // A layout group places its children by their boxes; turning or scaling one only changes how it is drawn.
        if (!turnedOrScaled && LayoutOf(parent) is { IsActiveAndEnabled: true })
        {
            Changed(parent);
            return;
        }
        // A hidden box is placed afresh by the layout that shows it again (a tween may go on moving it meanwhile).
        if (!o.ActiveInHierarchy)
        {
            return;
        }
        if (!rt.MovePending)
        {
            rt.MovePending = true;
            _moved.Add(rt);
        }
    }

    /// <summary>
    /// The layout up to date: the whole walk after a change of the tree (objects shown, hidden, added,
    /// removed or reordered), else the placement of moved boxes and the layout of changed subtrees.
    /// </summary>
    private void SettleLayout()
    {
        if (_laidOutVersion != _world.LayoutVersion)
        {
            RefreshLayout();
            return;
        }
        for (var i = 0; i < _moved.Count; i++)
        {
            var rt = _moved[i];
            rt.MovePending = false;
            var o = rt.GameObject;
            if (o.IsDestroyed || !o.ActiveInHierarchy || o.Parent?.RectTransform is not { } parent)
            {
                continue;
            }
            Place(o, parent.LayoutRect, parent.CanvasMatrix, rt.CanvasClip, rt.HasClip);
        }
        _moved.Clear();
        if (_changed.Count > 1)
        {
            DropNested();
            // Last drawn first: a subtree that grows moves only what is drawn after it, which is laid out by
            // then; one walk afterwards tells every box of its new place.
            _changed.Sort(_drawnLaterFirst ??= (a, b) => DrawOrder(b.GameObject, a.GameObject));
        }
        var grew = false;
        for (var i = 0; i < _changed.Count; i++)
        {
            if (!Relayout(_changed[i], ref grew))
            {
                RefreshLayout();
                return;
            }
        }
        if (grew)
        {
            ShiftGrown();
        }
        ForgetChanges();
        ForgetMoves(); // moves made by laying out the changed subtrees are part of it
    }

    private void ForgetChanges()
    {
        for (var i = 0; i < _changed.Count; i++)
        {
            _changed[i].ChangePending = false;
        }
        _changed.Clear();
    }

    /// <summary>
    /// Lays out one subtree again with what its parent handed it last time and writes its graphics over their
    /// old place in the draw order; when it now draws more, the later entries move down (the boxes drawn after
    /// it learn their new place from <see cref="ShiftGrown"/>). False when there is no old place to write to.
    /// </summary>
    private bool Relayout(RectTransform rt, ref bool grew)
    {
        var o = rt.GameObject;
        if (o.IsDestroyed || !o.ActiveInHierarchy)
        {
            return true; // nothing drawn; showing it again lays its parent out
        }
        if (o.Parent?.RectTransform is not { } parent || rt.EntryStart < 0)
        {
            return false;
        }
        int start = rt.EntryStart, count = rt.EntryEnd - rt.EntryStart;
        int appended = _entries.Count, selectables = _selectables.Count;
        _entryShift = start - appended;
        Visit(o, parent.LayoutRect, parent.CanvasMatrix, rt.CanvasClip, rt.HasClip,
            rt.InheritedAlpha, rt.InheritedBlocks, rt.InheritedInteractable);
        _entryShift = 0;
        var made = _entries.Count - appended;
        if (made <= count)
        {
            // Fewer graphics than before: the rest of the old place is left empty (skipped by drawing and
            // hit-testing) and still belongs to the box, so nothing after it moves.
            for (var i = 0; i < made; i++)
            {
                _entries[start + i] = _entries[appended + i];
            }
            for (var i = made; i < count; i++)
            {
                _entries[start + i] = default;
            }
            _entries.RemoveRange(appended, made);
            rt.EntryEnd = start + count;
            Retarget(start, count);
        }
        else
        {
            _splice.Clear();
            for (var i = 0; i < made; i++)
            {
                _splice.Add(_entries[appended + i]);
            }
            _entries.RemoveRange(appended, made);
            _entries.RemoveRange(start, count);
            _entries.InsertRange(start, _splice);
            rt.Grown += made - count;
            grew = true;
            _targetsStale = true; // every place after it moved
        }
        // The subtree's selectables as they are now replace those the last layout listed under it.
        for (var i = selectables - 1; i >= 0; i--)
        {
            if (IsUnder(_selectables[i].GameObjectOrNull, o))
            {
                _selectables.RemoveAt(i);
            }
        }
        return true;
    }

    private readonly List<Entry> _splice = new();

    private Comparison<RectTransform>? _drawnLaterFirst;

    // Boxes inside another box of the list are laid out with it.
    private void DropNested()
    {
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            var o = _changed[i].GameObject;
            for (var j = 0; j < _changed.Count; j++)
            {
                if (j != i && IsUnder(o.Parent, _changed[j].GameObject))
                {
                    _changed[i].ChangePending = false;
                    _changed.RemoveAt(i);
                    break;
                }
            }
        }
    }

    // Negative when a is drawn before b (neither inside the other): by the canvases' order, then sibling order.
    private int DrawOrder(GameObject a, GameObject b)
    {
        int da = Depth(a), db = Depth(b);
        for (; da > db; da--)
        {
            a = a.Parent!;
        }
        for (; db > da; db--)
        {
            b = b.Parent!;
        }
        while (!ReferenceEquals(a.Parent, b.Parent))
        {
            a = a.Parent!;
            b = b.Parent!;
        }
        if (ReferenceEquals(a, b))
        {
            return 0;
        }
        if (a.Parent != null)
        {
            return a.SiblingIndex.CompareTo(b.SiblingIndex);
        }
        return CanvasIndex(a).CompareTo(CanvasIndex(b));
    }

    private int CanvasIndex(GameObject root)
    {
        for (var i = 0; i < _sorted.Count; i++)
        {
            if (ReferenceEquals(_sorted[i].GameObject, root))
            {
                return i;
            }
        }
        return -1;
    }

    private static int Depth(GameObject o)
    {
        var d = 0;
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            d++;
        }
        return d;
    }

    /// <summary>Moves every box's place in the draw order by the growth of the subtrees drawn before it.</summary>
    private void ShiftGrown()
    {
        var shift = 0;
        for (var i = 0; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            if (c.IsActiveAndEnabled && c.GameObject.Parent?.RectTransform == null)
            {
                ShiftTree(c.GameObject, ref shift);
            }
        }
    }

    private static void ShiftTree(GameObject o, ref int shift)
    {
        if (o.IsDestroyed || o.RectTransform is not { } rt)
        {
            return;
        }
        if (!o.ActiveInHierarchy)
        {
            // A hidden box keeps its place; what lies inside it is laid out afresh when it is shown.
            if (rt.EntryStart >= 0)
            {
                rt.EntryStart += shift;
                rt.EntryEnd += shift;
            }
            return;
        }
        rt.EntryStart += shift;
        var kids = o.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            ShiftTree(kids[i], ref shift);
        }
        rt.EntryEnd += shift;
        shift += rt.Grown;
        rt.Grown = 0;
    }

    private void ForgetMoves()
    {
        for (var i = 0; i < _moved.Count; i++)
        {
            _moved[i].MovePending = false;
        }
        _moved.Clear();
    }

    // The placement part of Visit: the entries, their order and the looks stay as the last layout left them.
    private static void Place(GameObject o, UiRect parentLocal, Matrix3x2 parentMatrix, UiRect clip, bool hasClip)
    {
        if (o.IsDestroyed || o.RectTransform is not { } rt)
        {
            return;
        }
        if (!o.ActiveInHierarchy)
        {
            // Shown again it is laid out with the clip its parent hands it now.
            rt.CanvasClip = clip;
            rt.HasClip = hasClip;
            return;
        }
        rt.Sync(parentLocal);
        var local = rt.LocalRectIn(parentLocal.Size);
        var matrix = rt.Transform.LocalMatrix * parentMatrix;
        rt.Placed(matrix, local);
        rt.CanvasClip = clip;
        rt.HasClip = hasClip;
        if (o.MayHoldMask && o.GetComponent<RectMask>() is { IsActiveAndEnabled: true })
        {
            var bounds = RectTransform.Bounds(local, matrix);
            clip = hasClip ? clip.Intersect(bounds) : bounds;
            hasClip = true;
        }
        var kids = o.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            Place(kids[i], local, matrix, clip, hasClip);
        }
    }

    private static LayoutGroup? LayoutOf(GameObject o) => o.MayHoldLayoutGroup ? o.GetComponent<LayoutGroup>() : null;

    internal void AddCanvas(Canvas c)
    {
        _canvases.Add(c);
        _orderDirty = true;
        _world.LayoutVersion++;
    }

    internal void RemoveCanvas(Canvas c)
    {
        _canvases.Remove(c);
        _orderDirty = true;
        _world.LayoutVersion++;
    }

    internal void CanvasOrderChanged() => _orderDirty = true;

    private void SortCanvases()
    {
        if (!_orderDirty)
        {
            return;
        }
        _orderDirty = false;
        _sorted.Clear();
        // Insertion sort keeps canvases of equal order in the order they were enabled.
        for (var i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            var j = _sorted.Count;
            _sorted.Add(c);
            while (j > 0 && _sorted[j - 1].SortingOrder > c.SortingOrder)
            {
                _sorted[j] = _sorted[j - 1];
                j--;
            }
            _sorted[j] = c;
        }
    }

    private void Visit(GameObject o, UiRect parentLocal, Matrix3x2 parentMatrix, UiRect clip, bool hasClip,
        float alpha, bool blocks, bool interactable)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed)
        {
            if (o.RectTransform is { } hidden)
            {
                KeepHiddenPlace(hidden, o.IsDestroyed, clip, hasClip, alpha, blocks, interactable);
            }
            return;
        }
        // An object under a canvas without a box of its own stretches over its parent.
        var rt = o.RectTransform ?? o.AddComponent<RectTransform>();
        rt.IsCanvasRoot = o.Parent?.RectTransform == null && o.GetComponent<Canvas>() != null;
        rt.InheritedAlpha = alpha;
        rt.InheritedBlocks = blocks;
        rt.InheritedInteractable = interactable;
        var room = rt.EntryStart >= 0 ? rt.EntryEnd - rt.EntryStart : 0;
        rt.EntryStart = _entries.Count + _entryShift;
        rt.Sync(parentLocal);
        var comps = o.Components;
        var masks = false;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case LayoutGroup { IsActiveAndEnabled: true } layout:
                    layout.Arrange();
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    interactable &= group.Interactable;
                    break;
                case RectMask { IsActiveAndEnabled: true }:
                    masks = true;
                    break;
            }
        }
        var local = rt.LocalRectIn(parentLocal.Size);
        var matrix = rt.Transform.LocalMatrix * parentMatrix;
        rt.Placed(matrix, local);
        rt.CanvasClip = clip;
        rt.HasClip = hasClip;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Graphic { IsActiveAndEnabled: true } g:
                    _entries.Add(new Entry(g, rt, alpha, blocks));
                    break;
                case Selectable s:
                    s.GroupsAllow = interactable;
                    _selectables.Add(s);
                    break;
            }
        }
        if (masks)
        {
            var bounds = RectTransform.Bounds(local, matrix);
            clip = hasClip ? clip.Intersect(bounds) : bounds;
            hasClip = true;
        }
        var kids = o.Children;
        for (var i = 0; i < kids.Count; i++)
        {
            Visit(kids[i], local, matrix, clip, hasClip, alpha, blocks, interactable);
        }
        // A box keeps the room it once needed, so what it shows again later fits without moving what follows.
        for (var n = _entries.Count + _entryShift - rt.EntryStart; n < room; n++)
        {
            _entries.Add(default);
        }
        rt.EntryEnd = _entries.Count + _entryShift;
    }

    // Hidden boxes up to this many graphics keep their place in the draw order through a layout of their parent.
    private const int KeptHiddenRoom = 8;

    // A small hidden box (a hint, a highlight, a badge) keeps its place with what its parent hands it now, so
    // showing it again lays out only itself; a larger one gives its place to what is drawn after it.
    private void KeepHiddenPlace(RectTransform rt, bool destroyed, UiRect clip, bool hasClip, float alpha, bool blocks, bool interactable)
    {
        var room = rt.EntryStart >= 0 ? rt.EntryEnd - rt.EntryStart : -1;
        if (destroyed || room < 0 || room > KeptHiddenRoom)
        {
            rt.EntryStart = rt.EntryEnd = -1;
            return;
        }
        rt.EntryStart = _entries.Count + _entryShift;
        for (var i = 0; i < room; i++)
        {
            _entries.Add(default);
        }
        rt.EntryEnd = rt.EntryStart + room;
        rt.CanvasClip = clip;
        rt.HasClip = hasClip;
        rt.InheritedAlpha = alpha;
        rt.InheritedBlocks = blocks;
        rt.InheritedInteractable = interactable;
    }

    // The default entry is an empty place: no graphic, nothing drawn (alpha 0), nothing hit (no block).
    private readonly record struct Entry(Graphic Graphic, RectTransform Rect, float Alpha, bool Blocks);
}
