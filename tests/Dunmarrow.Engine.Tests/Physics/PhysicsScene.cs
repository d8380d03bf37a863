/*
 * Provides a headless world for physics tests, with builders for boxes, circles and bodies and a
 * log of contact calls. Listen attaches a ContactLog that writes to the scene's own list, so calls
 * received by several objects end up together in the order they arrive. Step runs frames and
 * returns just the lines added during them. The scene owns its host, so a test has to dispose the
 * scene.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Physics;

/// <summary>Records contact calls as "receiver:kind:otherName(otherTag)" lines in one shared log.</summary>
internal sealed class ContactLog : Component
{
    /// <summary>
    /// Listen replaces this with the scene's shared list; a component added in another way keeps
    /// its own.
    /// </summary>
    public List<string> Lines { get; set; } = new();

    public string Label { get; set; } = "";

    /// <summary>Runs inside the enter handler, after the line is logged.</summary>
    public Action<Collider2D>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Lines.Add($"{Who}:enter:{other.Name}({other.GameObject.Tag})");
        OnEnter?.Invoke(other);
    }

    /// <summary>
    /// Logs only: OnEnter is not invoked when a contact ends.
    /// </summary>
    protected internal override void OnTriggerExit2D(Collider2D other) => Lines.Add($"{Who}:exit:{other.Name}({other.GameObject.Tag})");

    protected internal override void OnCollisionEnter2D(Collider2D other)
    {
        // Solid contacts are logged as "hit", so a test can tell them from the "enter" of a
        // trigger.
        Lines.Add($"{Who}:hit:{other.Name}({other.GameObject.Tag})");
        OnEnter?.Invoke(other);
    }

    private string Who => Label.Length > 0 ? Label : Name;
}

/// <summary>A headless world and builders for objects with colliders.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public PhysicsScene() => Host = HeadlessHost.Create();

    public HeadlessHost Host { get; }

    public void Dispose() => Host.Dispose();

    public GameWorld World => Host.World;

    public List<string> Log { get; } = new();

    /// <summary>
    /// A null size means one by one, since a Vector2 value other than its default cannot be a
    /// default argument. The collider is a trigger unless the caller says otherwise.
    /// </summary>
    public GameObject Box(string name, Vector2 position, Vector2? size = null, bool trigger = true, string tag = "Untagged", GameObject? parent = null)
    {
        var o = Object(name, position, tag, parent);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size ?? Vector2.One;
        box.IsTrigger = trigger;
        return o;
    }

    public GameObject Circle(string name, Vector2 position, float radius, bool trigger = true, string tag = "Untagged")
    {
        var o = Object(name, position, tag, null);
        var circle = o.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return o;
    }

    /// <summary>Adds a logging component (several may sit on one object; the label tells them apart).</summary>
    public ContactLog Listen(GameObject o, string label = "")
    {
        var log = o.AddComponent<ContactLog>();
        log.Lines = Log;
        log.Label = label;
        return log;
    }

    public Rigidbody2D Body(GameObject o, BodyType type = BodyType.Dynamic, float gravityScale = 1f)
    {
        var body = o.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.GravityScale = gravityScale;
        return body;
    }

    /// <summary>Runs frames and returns the lines they logged.</summary>
    public List<string> Step(int frames = 1)
    {
        // Remembers where the new lines begin. The result is a copy, so later steps do not change
        // it, and Log keeps the full history.
        var start = Log.Count;
        Host.StepFrames(frames);
        return Log.GetRange(start, Log.Count - start);
    }

    private GameObject Object(string name, Vector2 position, string tag, GameObject? parent)
    {
        var o = new GameObject(World, name, parent) { Tag = tag };
        o.Transform.Position = position;
        return o;
    }
}
