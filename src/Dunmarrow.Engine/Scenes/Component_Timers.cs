using System.Reflection;
using Dunmarrow.Engine.Time;

namespace Dunmarrow.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Timers of this component waiting in the scheduler; null until the first one.</summary>
    internal List<TimerEntry>? PendingTimers;
    private Dictionary<string, Action>? _timerBindings;

    /// <summary>
    /// Binds a timer name to a method. Names that are never bound are looked up once, on first use,
    /// as a parameterless method of this component's class.
    /// </summary>
    protected void BindTimer(string name, Action method)
    {
        _timerBindings ??= new Dictionary<string, Action>(StringComparer.Ordinal);
        _timerBindings[name] = method;
    }

    /// <summary>Runs the named method once after <paramref name="delay"/> game seconds.</summary>
    public void Invoke(string name, double delay) => World.Scheduler.Add(this, name, ResolveTimer(name), delay, 0);

    /// <summary>Runs the named method after <paramref name="delay"/>, then every <paramref name="period"/> game seconds.</summary>
    public void InvokeRepeating(string name, double delay, double period)
    {
        if (period <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(period), $"Timer '{name}' on {GetType().Name} needs a period above 0.");
        }
        World.Scheduler.Add(this, name, ResolveTimer(name), delay, period);
    }

    /// <summary>Ends every pending instance of the named timer on this component.</summary>
    public void CancelInvoke(string name) => World.Scheduler.Cancel(this, name);

    /// <summary>Ends every pending timer of this component.</summary>
    public void CancelInvoke() => World.Scheduler.CancelAll(this);

    /// <summary>True while a timer of that name is pending.</summary>
    public bool IsInvoking(string name)
    {
        if (PendingTimers == null)
        {
            return false;
        }
        foreach (var t in PendingTimers)
        {
            if (!t.Cancelled && string.Equals(t.Name, name, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>True while any timer of this component is pending.</summary>
    public bool IsInvoking() => PendingTimers is { Count: > 0 };

    private Action ResolveTimer(string name)
    {
        if (_timerBindings != null && _timerBindings.TryGetValue(name, out var bound))
        {
            return bound;
        }
        var method = FindTimerMethod(GetType(), name)
            ?? throw new InvalidOperationException($"{GetType().Name} has no parameterless method '{name}' to run as a timer.");
        var action = method.CreateDelegate<Action>(this);
        BindTimer(name, action);
        return action;
    }

    private static MethodInfo? FindTimerMethod(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                binder: null, types: Type.EmptyTypes, modifiers: null);
            if (m != null && m.ReturnType == typeof(void))
            {
                return m;
            }
        }
        return null;
    }
}
