using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>Points a callback bound to a component or object of a copied tree at the copy.</summary>
internal static class DelegateRemap
{
    public static Action? Remap(Action? callback, CloneMap map)
    {
        if (callback?.Target is not { } target || callback.GetInvocationList().Length != 1 || !map.Contains(target))
        {
            return callback;
        }
        return (Action)Delegate.CreateDelegate(typeof(Action), map.Remap(target), callback.Method);
    }
}
