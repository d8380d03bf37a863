/*
 * Binds an event name to a component type's methods and calls them. Create walks the inheritance
 * chain by reflection and stores a typed wrapper for each matching signature in one of four slots:
 * no parameter, string, int or float. Invoke then picks one slot per call from the event's
 * parameter kind. Only Create writes the slots, so a binding stays as it was when returned.
 */
using System.Reflection;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// The methods of one component type that answer one event name, bound once as open delegates so a
/// call costs no reflection and no allocation.
/// </summary>
internal sealed class EventBinding
{
    /// <summary>
    /// Looked up with NonPublic only, so making the factory methods public would leave these fields
    /// null.
    /// </summary>
    private static readonly MethodInfo MakeNoneMethod = typeof(EventBinding).GetMethod(nameof(MakeNone), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo MakeOneMethod = typeof(EventBinding).GetMethod(nameof(MakeOne), BindingFlags.NonPublic | BindingFlags.Static)!;

    private Action<Component>? _none;
    private Action<Component, string>? _string;
    private Action<Component, int>? _int;
    private Action<Component, float>? _float;

    public bool IsEmpty => _none == null && _string == null && _int == null && _float == null;

    public bool HasParameterless => _none != null;

    /// <summary>
    /// Calls the overload that takes the event's parameter; else the parameterless one; else any
    /// one-parameter overload with that type's empty value.
    /// </summary>
    public void Invoke(Component target, AnimationEvent? e)
    {
        // A null event counts as None, so the branches that read a parameter only run with an
        // event present.
        var kind = e?.ParameterKind ?? EventParameterKind.None;
        if (kind == EventParameterKind.String && _string != null)
        {
            _string(target, e!.StringParameter);
        }
        else if (kind == EventParameterKind.Int && _int != null)
        {
            _int(target, e!.IntParameter);
        }
        else if (kind == EventParameterKind.Float && _float != null)
        {
            _float(target, e!.FloatParameter);
        }
        else if (_none != null)
        {
            _none(target);
        }
        else if (_string != null)
        {
            _string(target, "");
        }
        else if (_int != null)
        {
            // A Float event of 2.5 whose only handler takes an int lands here and passes 0, not 2.
            _int(target, 0);
        }
        else
        {
            // With all slots empty the call does nothing.
            _float?.Invoke(target, 0f);
        }
    }

    public static EventBinding Create(Type type, string name)
    {
        var b = new EventBinding();
        // The nearest declaration wins, so a subclass's method hides its base's.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            // DeclaredOnly visits one level at a time, which also finds private methods of base
            // classes and makes t the declaring type the wrapper casts to.
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.ReturnType != typeof(void) || m.IsGenericMethodDefinition)
                {
                    continue;
                }
                var ps = m.GetParameters();
                if (ps.Length == 0)
                {
                    // Slots fill independently: a subclass's Hit(int) and its base's Hit() are
                    // both bound.
                    b._none ??= (Action<Component>)MakeNoneMethod.MakeGenericMethod(t).Invoke(null, [m])!;
                }
                else if (ps.Length == 1 && ps[0].ParameterType == typeof(string))
                {
                    b._string ??= (Action<Component, string>)MakeOneMethod.MakeGenericMethod(t, typeof(string)).Invoke(null, [m])!;
                }
                else if (ps.Length == 1 && ps[0].ParameterType == typeof(int))
                {
                    b._int ??= (Action<Component, int>)MakeOneMethod.MakeGenericMethod(t, typeof(int)).Invoke(null, [m])!;
                }
                else if (ps.Length == 1 && ps[0].ParameterType == typeof(float))
                {
                    b._float ??= (Action<Component, float>)MakeOneMethod.MakeGenericMethod(t, typeof(float)).Invoke(null, [m])!;
                }
            }
        }
        return b;
    }

    private static Action<Component> MakeNone<T>(MethodInfo m) where T : Component
    {
        // The delegate has no bound target; the instance is its first argument. An Action<T>
        // cannot stand in for Action<Component>, so the lambda casts, and throws if the target is
        // not a T.
        var open = m.CreateDelegate<Action<T>>();
        return c => open((T)c);
    }

    private static Action<Component, TArg> MakeOne<T, TArg>(MethodInfo m) where T : Component
    {
        var open = m.CreateDelegate<Action<T, TArg>>();
        return (c, a) => open((T)c, a);
    }
}
