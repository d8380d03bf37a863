using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

/// <summary>Small builders for canvases in tests: boxes placed by their top-left corner in the parent.</summary>
internal static class UiBuild
{
    public static GameObject Canvas(GameWorld world, string name = "Canvas", int order = 0)
    {
        var o = new GameObject(world, name);
        o.AddComponent<Canvas>().SortingOrder = order;
        return o;
    }

    public static RectTransform Box(GameObject parent, string name, float x, float y, float w, float h)
    {
        var o = new GameObject(parent.World, name, parent);
        var rt = o.AddComponent<RectTransform>();
        rt.Set(Vector2.Zero, Vector2.Zero, new Vector2(x + w / 2, y + h / 2), new Vector2(w, h));
        return rt;
    }

    public static Image Panel(GameObject parent, string name, float x, float y, float w, float h) =>
        Box(parent, name, x, y, w, h).GameObject.AddComponent<Image>();

    public static Button Button(GameObject parent, string name, float x, float y, float w, float h)
    {
        var image = Panel(parent, name, x, y, w, h);
        return image.GameObject.AddComponent<Button>();
    }
}

/// <summary>Writes every pointer event it hears as "name:event" into a shared log.</summary>
internal sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    public List<string> Log { get; set; } = new();

    /// <summary>Which events to record, e.g. "down,click"; empty records all.</summary>
    public string Only { get; set; } = "";

    /// <summary>Follows the pointer while dragged, as a board item does.</summary>
    public bool FollowPointer { get; set; }

    /// <summary>Where the object moves at drag start (keeping its place on screen), so it draws above everything.</summary>
    public GameObject? DragLayer { get; set; }

    public void OnPointerDown(PointerEventData e) => Add("down");

    public void OnPointerUp(PointerEventData e) => Add("up");

    public void OnPointerClick(PointerEventData e) => Add("click");

    public void OnPointerEnter(PointerEventData e) => Add("enter");

    public void OnPointerExit(PointerEventData e) => Add("exit");

    public void OnBeginDrag(PointerEventData e)
    {
        Add("begin");
        if (DragLayer != null)
        {
            GameObject.SetParent(DragLayer);
        }
    }

    public void OnDrag(PointerEventData e)
    {
        Add("drag");
        if (FollowPointer)
        {
            GetComponent<RectTransform>()!.CanvasPosition = e.Position;
        }
    }

    public void OnEndDrag(PointerEventData e) => Add("end");

    public void OnDrop(PointerEventData e) => Add("drop");

    public void OnScroll(PointerEventData e, float wheel) => Add("scroll");

    private void Add(string what)
    {
        if (Only.Length == 0 || Only.Split(',').Contains(what))
        {
            Log.Add(Name + ":" + what);
        }
    }
}
