using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.core;

/// <summary>What the wiring check found missing: every reference, child, animator parameter and state, by its owner.</summary>
public sealed class WiringReport
{
    private readonly List<string> _missing = new();

    public IReadOnlyList<string> Missing => _missing;

    /// <summary>A reference the component needs; null is reported as the field's name.</summary>
    public void Require(Component owner, object? value, string field)
    {
        if (value == null || value is GameObject { IsDestroyed: true } || value is Component { IsDestroyed: true })
        {
            _missing.Add($"{Where(owner)}: {owner.GetType().Name}.{field} is not set");
        }
    }

    /// <summary>Children the component looks up by path under <paramref name="root"/>.</summary>
    public void RequireChildren(Component owner, GameObject? root, params string[] paths)
    {
        if (root == null)
        {
            return;
        }
        foreach (var path in paths)
        {
            if (root.Find(path) == null)
            {
                _missing.Add($"{Where(owner)}: no child '{path}' under {root.Path}");
            }
        }
    }

    /// <summary>Parameters the component sets on an animator.</summary>
    public void RequireParameters(Component owner, Animator? animator, IEnumerable<string> names)
    {
        var controller = RequireController(owner, animator);
        foreach (var name in names)
        {
            if (controller != null && controller.FindParameter(name) == null)
            {
                _missing.Add($"{Where(owner)}: the animator of {animator!.GameObject.Path} has no parameter '{name}'");
            }
        }
    }

    /// <summary>States the component plays on an animator.</summary>
    public void RequireStates(Component owner, Animator? animator, IEnumerable<string> names)
    {
        var controller = RequireController(owner, animator);
        foreach (var name in names)
        {
            if (controller != null && controller.FindState(name) == null)
            {
                _missing.Add($"{Where(owner)}: the animator of {animator!.GameObject.Path} has no state '{name}'");
            }
        }
    }

    private AnimatorController? RequireController(Component owner, Animator? animator)
    {
        if (animator?.Controller == null)
        {
            _missing.Add($"{Where(owner)}: {owner.GetType().Name} has no animator with a controller");
        }
        return animator?.Controller;
    }

    private static string Where(Component owner) => owner.GameObject.Path;
}
