using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Deep-copies an object tree. Component fields are copied member by member; references to objects,
/// transforms and components inside the tree (alone, in arrays or in lists) are pointed at the copies.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    public static GameObject Clone(GameObject template, GameWorld world, out CloneMap map)
    {
        // The copy takes the transforms as they would be had every hidden tween written its step.
        template.World.Tweens.WriteWaiting();
        map = new CloneMap();
        var pairs = new List<(Component Original, Component Copy)>();
        var root = CopyTree(template, world, map, pairs);
        foreach (var (_, copy) in pairs)
        {
            RemapFields(copy, map);
        }
        foreach (var (_, copy) in pairs)
        {
            copy.OnCloned(map);
        }
        return root;
    }

    private static GameObject CopyTree(GameObject source, GameWorld world, CloneMap map, List<(Component, Component)> pairs)
    {
        var copy = GameObject.CreateDetached(world, source.Name);
        copy.CopyStateFrom(source);
        map.Add(source, copy);
        map.Add(source.Transform, copy.Transform);
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed)
            {
                continue;
            }
            var cc = c.CloneRaw();
            cc.Attach(copy);
            copy.AddComponentRaw(cc);
            map.Add(c, cc);
            pairs.Add((c, cc));
        }
        foreach (var child in source.Children)
        {
            if (child.IsDestroyed || child.IsDestroyPending)
            {
                continue;
            }
            copy.AttachClonedChild(CopyTree(child, world, map, pairs));
        }
        return copy;
    }

    private static void RemapFields(Component copy, CloneMap map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                case GameObject or Transform or Component:
                    f.SetValue(copy, map.Remap(value));
                    break;
                case Delegate callback:
                    f.SetValue(copy, Rebind(callback, map));
                    break;
                case Array { Rank: > 1 } grid:
                    f.SetValue(copy, grid.Clone());
                    break;
                case Array array:
                    var newArray = (Array)array.Clone();
                    for (var i = 0; i < newArray.Length; i++)
                    {
                        if (newArray.GetValue(i) is { } item)
                        {
                            newArray.SetValue(map.Remap(item), i);
                        }
                    }
                    f.SetValue(copy, newArray);
                    break;
                case IList list:
                    var newList = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var item in list)
                    {
                        newList.Add(item == null ? null : map.Remap(item));
                    }
                    f.SetValue(copy, newList);
                    break;
            }
        }
    }

    // A callback kept in a field and bound to a component of the copied tree must call the copy's
    // component, never the original's; other callbacks (lambdas, outside objects) are kept as they are.
    private static Delegate Rebind(Delegate callback, CloneMap map)
    {
        if (callback.Target is not { } target || !map.Contains(target) || callback.GetInvocationList().Length != 1)
        {
            return callback;
        }
        return Delegate.CreateDelegate(callback.GetType(), map.Remap(target), callback.Method);
    }

    private static FieldInfo[] FieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static t =>
    {
        var result = new List<FieldInfo>();
        for (var ty = t; ty != null && ty != typeof(Component); ty = ty.BaseType)
        {
            foreach (var f in ty.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsSceneReference(f.FieldType) || IsSceneCollection(f.FieldType) || typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    result.Add(f);
                }
            }
        }
        return result.ToArray();
    });

    private static bool IsSceneReference(Type t) =>
        t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);

    // Every array and list is copied, so a copy never shares a collection with its template; scene
    // references inside are remapped on the way.
    private static bool IsSceneCollection(Type t) =>
        t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>));
}
